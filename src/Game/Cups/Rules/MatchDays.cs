namespace TarviCricket.Game.Cups;

/// <summary>Which computer teams meet on each match day. The team with the day's number is missing: it meets the player.</summary>
public static class MatchDays
{
    /// <summary>In group B this team takes the player's place.</summary>
    const int EighthTeam = 7;

    public static readonly IReadOnlyList<IReadOnlyList<(int, int)>> GroupA =
    [
        [(1, 2), (3, 4), (5, 6)],
        [(0, 2), (3, 5), (4, 6)],
        [(0, 1), (3, 6), (4, 5)],
        [(0, 5), (1, 6), (4, 2)],
        [(0, 6), (1, 3), (2, 5)],
        [(0, 3), (1, 4), (2, 6)],
        [(0, 4), (1, 5), (2, 3)],
    ];

    public static readonly IReadOnlyList<IReadOnlyList<(int, int)>> GroupB =
        [.. GroupA.Select((matches, day) => (IReadOnlyList<(int, int)>)[(day, EighthTeam), .. matches])];

    public static readonly IReadOnlyList<IReadOnlyList<(int, int)>> SuperSix =
    [
        [(1, 2), (3, 4)],
        [(0, 3), (2, 4)],
        [(0, 4), (1, 3)],
        [(0, 2), (1, 4)],
        [(0, 1), (2, 3)],
    ];

    public static readonly IReadOnlyList<IReadOnlyList<(int, int)>> League = [.. GroupA, .. GroupA];
}
