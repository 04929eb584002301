using System.Text;

namespace TarviCricket.Platform.Web;

/// <summary>A request under way. Its answer appears between two frames, so a routine can wait for it.</summary>
public sealed class WebRequest : IPending
{
    readonly Task<Answer> exchange;
    Answer? answer;

    internal WebRequest(Task<Answer> exchange) => this.exchange = exchange;

    public bool IsDone => answer is not null;

    /// <summary>Why the request failed; null if it has not.</summary>
    public string? Error => answer?.Error;

    public bool IsHttpError => answer is { IsHttpError: true };

    public bool IsNetworkError => Error is not null && !IsHttpError;

    public byte[] Bytes => answer?.Body ?? [];

    public string Text => TextOf(Bytes);

    /// <summary>
    /// What the request's reader made of a good answer on another thread, waited for if it is not finished; null for
    /// any other answer.
    /// </summary>
    public object? Reading => answer?.Reading?.GetAwaiter().GetResult();

    internal bool IsUnderWay => !exchange.IsCompleted;

    internal bool Collect()
    {
        if (exchange.IsCompleted)
            answer = exchange.Result;
        return IsDone;
    }

    internal static string TextOf(byte[] body) => Encoding.UTF8.GetString(body).TrimStart('\uFEFF');

    internal sealed record Answer(byte[] Body, string? Error = null, bool IsHttpError = false, Task<object?>? Reading = null);
}
