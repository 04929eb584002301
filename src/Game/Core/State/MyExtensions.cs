namespace TarviCricket.Game.Core;

public static class MyExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = Chance.Below(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    /// <summary>For stored lists and indexes, which need not match.</summary>
    public static T ElementAtOr<T>(this IReadOnlyList<T> list, int index, T fallback) =>
        index >= 0 && index < list.Count ? list[index] : fallback;
}

/// <summary>Moments kept in the preferences as UTC ticks in decimal text.</summary>
public static class StoredTime
{
    public static void Stamp(string key) => Prefs.SetString(key, $"{Time.UtcNow.Ticks}");

    /// <summary>The time gone by since the stamp; null when there is none that can be read.</summary>
    public static TimeSpan? Since(string key) =>
        long.TryParse(Prefs.GetString(key), out var ticks) && ticks >= 0 ? TimeSpan.FromTicks(Time.UtcNow.Ticks - ticks) : null;
}
