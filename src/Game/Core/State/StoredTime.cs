namespace TarviCricket.Game.Core;

/// <summary>Moments kept in the preferences as UTC ticks in decimal text.</summary>
public static class StoredTime
{
    public static void Stamp(string key) => Prefs.SetString(key, $"{Time.UtcNow.Ticks}");

    /// <summary>The time gone by since the stamp; null when there is none that can be read.</summary>
    public static TimeSpan? Since(string key) =>
        long.TryParse(Prefs.GetString(key), out var ticks) && ticks >= 0 ? TimeSpan.FromTicks(Time.UtcNow.Ticks - ticks) : null;
}
