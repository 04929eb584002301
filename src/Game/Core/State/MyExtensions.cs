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

    /// <summary>A sum that stops at the largest integer, so that a prize never wraps a balance round to nothing.</summary>
    public static int Plus(this int balance, int amount) => int.CreateSaturating((long)balance + amount);
}
