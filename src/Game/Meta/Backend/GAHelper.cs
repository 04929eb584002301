/*
 * Passes events, screens and session starts to Device.Analytics, and repeats them in the log
 * through Trace in development builds, so that they can be followed there.
 */
namespace TarviCricket.Game.Meta;

/// <summary>The one door through which the game reports to analytics.</summary>
public static class GAHelper
{
    public static void LogEvent(string eventCategory, string eventAction = " ")
    {
        Device.Analytics.LogEvent(new(eventCategory, eventAction));
        Trace("event", eventCategory, eventAction);
    }

    public static void LogEvent(string eventCategory, string eventAction, string eventLabel, long eventValue)
    {
        Device.Analytics.LogEvent(new(eventCategory, eventAction, eventLabel, eventValue));
        Trace("event", eventCategory, eventAction, eventLabel, $"{eventValue}");
    }

    public static void LogScreen(string screenTitle)
    {
        Device.Analytics.LogScreen(screenTitle);
        Trace("screen", screenTitle);
    }

    public static void StartSession()
    {
        Device.Analytics.StartSession();
        Trace("session");
    }

    /// <summary>
    /// Hyphens join the fields, so an edit tap on the career screen reads "Analytics event: Player
    /// Profile - Edit-Tapped". The report itself is sent whatever the build.
    /// </summary>
    static void Trace(string kind, params ReadOnlySpan<string> fields)
    {
        if (Build.IsDevelopment)
            Log.Write($"Analytics {kind}: {string.Join('-', fields)}");
    }
}
