/*
 * Describes analytics calls and implements them by adding one line per call to a log, led by a
 * word for its kind.
 */
using TarviCricket.Platform.Storage;

namespace TarviCricket.Platform.Services;

public sealed record AnalyticsEvent(string Category, string Action, string? Label = null, long? Value = null);

public interface IAnalytics
{
    void StartSession();

    void LogScreen(string title);

    void LogEvent(AnalyticsEvent hit);
}

/// <summary>Keeps analytics in a file of tab-separated lines. Nothing leaves the machine.</summary>
public sealed class FileAnalytics(CappedLog file, string account) : IAnalytics
{
    public void StartSession() => file.Add($"session\t{account}");

    public void LogScreen(string title) => file.Add($"screen\t{title}");

    /// <summary>
    /// A null label or value leaves its column empty but keeps its tab, so later columns stay in
    /// place.
    /// </summary>
    public void LogEvent(AnalyticsEvent hit) => file.Add($"event\t{hit.Category}\t{hit.Action}\t{hit.Label}\t{hit.Value}");
}
