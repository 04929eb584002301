using static TarviCricket.Game.Match.BatsmanShots;

namespace TarviCricket.Game.Match;

/// <summary>
/// The part of the street that a stroke covers. The bat comes through from behind the batter the moment the swipe is let go,
/// so a swipe let go as the ball reaches the bat meets it on time, an early one meets it out in front in the follow-through
/// and a late one meets it deep, on the way down.
/// </summary>
public sealed record Swing(float Left, float Right, float Low, float High)
{
    public const string TimingEvent = "SetBatTiming";

    /// <summary>From the swipe, the bat can meet the ball for this long.</summary>
    const float LiveSeconds = 0.135f;

    /// <summary>It is at full speed from this long after the swipe until this long after.</summary>
    const float FullSpeedFrom = 0.012f, FullSpeedUntil = 0.07f;

    /// <summary>Where the middle of the volume starts, just in front of the stumps, and how fast it comes forward.</summary>
    const float StartZ = 5.75f, MetresPerSecond = 12;

    /// <summary>Thick enough that the ball cannot slip through it between two frames.</summary>
    const float Thickness = 0.25f;

    /// <summary>They overlap widely, because the player must choose before small differences of line can be seen.</summary>
    public static readonly IReadOnlyDictionary<BatsmanShots, Swing> All = new Dictionary<BatsmanShots, Swing>
    {
        [Hook] = new(Left: -0.6f, Right: 0.2f, Low: 0.3f, High: 1.6f),
        [OnDrive] = new(Left: -0.5f, Right: 0.24f, Low: 0, High: 1),
        [StraightDrive] = new(Left: -0.09f, Right: 0.42f, Low: 0, High: 0.95f),
        [CoverDrive] = new(Left: 0.16f, Right: 0.85f, Low: 0, High: 1),
        [SquareCut] = new(Left: 0.28f, Right: 1.15f, Low: 0.3f, High: 1.4f),
        [Sweep] = new(Left: -0.5f, Right: 0.35f, Low: 0, High: 0.7f),
        [ReverseSweep] = new(Left: 0.05f, Right: 0.8f, Low: 0, High: 0.7f),
        [Defense] = new(Left: -0.25f, Right: 0.6f, Low: 0, High: 1.1f),
    };

    /// <summary>The way of the middle of the bat's volume, numbered like the batsman's own clips.</summary>
    public static readonly IReadOnlyDictionary<int, Clip<Vector3>> Clips = All
        .Select(swing => KeyValuePair.Create((int)swing.Key, swing.Value.ToClip()))
        .Append(new((int)Stance, BallPath.AtRest))
        .ToDictionary();

    public Vector3 Size => new(Right - Left, High - Low, Thickness);

    public static bool IsLiveAt(float seconds) => seconds <= LiveSeconds;

    Clip<Vector3> ToClip()
    {
        var start = new Vector3((Left + Right) / 2, (Low + High) / 2, StartZ);
        Key<Vector3>[] sweep =
            [new(0, start), new(LiveSeconds, start + Vector3.UnitZ * MetresPerSecond * LiveSeconds, Ease.Linear)];
        return new(new(Vector3.Lerp, sweep))
        {
            Events =
            [
                new(0, TimingEvent, 0),
                new(FullSpeedFrom, TimingEvent, 1),
                new(FullSpeedUntil, TimingEvent, 2),
            ],
        };
    }
}
