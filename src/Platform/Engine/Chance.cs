namespace TarviCricket.Platform.Engine;

/// <summary>The one seeded source of chance. Drawing code never uses it, so drawing cannot change a game.</summary>
public static class Chance
{
    static Random? source;

    /// <summary>An integer from <paramref name="min"/> up to but not including <paramref name="limit"/>.</summary>
    public static int Below(int min, int limit) => limit > min ? source!.Next(min, limit) : min;

    /// <summary>A real number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static float Between(float min, float max) => min + (max - min) * source!.NextSingle();

    public static bool Coin() => Below(0, 2) == 0;

    public static T Pick<T>(IReadOnlyList<T> options) => options[Below(0, options.Count)];

    internal static void Start(int seed) => source = new Random(seed);
}
