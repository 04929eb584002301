using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace TarviCricket.Tests;

/// <summary>A real HTTP server on this machine. Paths without an answer get a 404.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener = new();

    public LoopbackServer()
    {
        Address = $"http://127.0.0.1:{FreePort()}";
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    public ConcurrentQueue<Request> Requests { get; } = [];

    public ConcurrentDictionary<string, Reply> Replies { get; } = [];

    public Reply Otherwise { get; set; } = new("", HttpStatusCode.NotFound);

    /// <summary>A game whose backend and registration host is this server.</summary>
    public GameOptions Options(double timeoutSeconds = 10) => GameDriver.UsualOptions with
    {
        Settings = new()
        {
            BackendHost = Address,
            RegistrationHost = Address,
            Network = NetworkMode.Online,
            RequestTimeoutSeconds = timeoutSeconds,
        },
    };

    public void Dispose() => listener.Abort();

    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    async Task Serve()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            _ = Task.Run(() => Answer(context));
        }
    }

    void Answer(HttpListenerContext context)
    {
        using var body = new StreamReader(context.Request.InputStream);
        Requests.Enqueue(new(context.Request.HttpMethod, context.Request.RawUrl!, body.ReadToEnd()));
        var reply = Replies.GetValueOrDefault(context.Request.Url!.AbsolutePath, Otherwise);
        if (reply.Body is null)
            return;

        reply.Until?.Wait();

        context.Response.StatusCode = (int)reply.Status;
        context.Response.Close(reply.File ?? Encoding.UTF8.GetBytes(reply.Body), willBlock: true);
    }

    public sealed record Request(string Method, string PathAndQuery, string Body);

    /// <summary>A reply without a body never comes.</summary>
    public sealed record Reply(string? Body, HttpStatusCode Status = HttpStatusCode.OK)
    {
        /// <summary>Sent in place of the body.</summary>
        public byte[]? File { get; init; }

        /// <summary>Held back until this is done.</summary>
        public Task? Until { get; init; }

        /// <summary>The ways in which a server can let its caller down, by name for a theory's data.</summary>
        public static Reply Failing(string way) => way switch
        {
            "error" => new("{}", HttpStatusCode.InternalServerError),
            "garbage" => new("<html>\u0001 not what you asked for"),
            "wrong layout" => new("""{ "version": 99, "store": 3, "teams": ["Lonely XI"] }"""),
            "huge" => new(new string(' ', 2 * TarviCricket.Platform.Web.WebClient.LargestAnswer) + "{}"),
            "silence" => new(Body: null),
            _ => throw new ArgumentException(way),
        };
    }
}
