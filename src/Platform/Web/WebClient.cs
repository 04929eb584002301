using TarviCricket.Platform.Services;

namespace TarviCricket.Platform.Web;

/// <summary>Web requests with a time-out and a size limit. They never throw: a failure is the request's error.</summary>
public sealed class WebClient(HttpMessageHandler handler, IReachability network, TimeSpan timeout) : IDisposable
{
    public const int LargestAnswer = 2 * 1024 * 1024;

    readonly HttpClient http = new(handler) { Timeout = timeout, MaxResponseContentBufferSize = LargestAnswer };
    readonly List<WebRequest> pending = [];

    public bool IsWaitingOnNetwork => pending.Exists(static request => request.IsUnderWay);

    public WebRequest Get(string address) => Start(HttpMethod.Get, address, null);

    /// <summary>
    /// Gets a text that <paramref name="read"/> makes something of on another thread, if the answer is good. The answer
    /// comes when it would without the reader, and the frame that takes it has only to use what was made of it.
    /// </summary>
    public WebRequest Get(string address, Func<string, object?> read) => Start(HttpMethod.Get, address, null, read);

    /// <summary>Posts the fields as a web form, in the order given.</summary>
    public WebRequest Post(string address, params IEnumerable<(string Name, string Value)> fields)
    {
        var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        return Start(HttpMethod.Post, address, form);
    }

    public void Dispose() => http.Dispose();

    internal void CollectAnswers() => pending.RemoveAll(static request => request.Collect());

    WebRequest Start(HttpMethod method, string address, HttpContent? content, Func<string, object?>? read = null)
    {
        var request = new WebRequest(Exchange(method, address, content, read));
        pending.Add(request);
        return request;
    }

    async Task<WebRequest.Answer> Exchange(HttpMethod method, string address, HttpContent? content, Func<string, object?>? read)
    {
        if (!network.IsReachable)
            return new([], "The network is not reachable");
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return new([], $"Not a web address: \"{address}\"");

        try
        {
            using var request = new HttpRequestMessage(method, uri) { Content = content };
            using var response = await http.SendAsync(request).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            return response.IsSuccessStatusCode
                ? new(body, Reading: read is null ? null : Task.Run(() => read(WebRequest.TextOf(body))))
                : new(body, $"HTTP {(int)response.StatusCode}", IsHttpError: true);
        }
        catch (Exception error)
        {
            return new([], error.Message);
        }
    }
}
