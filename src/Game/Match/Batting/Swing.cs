using static TarviCricket.Game.Match.BatsmanShots;

namespace TarviCricket.Game.Match;

/// <summary>
/// The part of the street that a stroke covers. The bat sweeps forward through it, so an early stroke meets the ball
/// out in front in its follow-through and a late one meets it deep, on the way down.
/// </summary>
public sealed record Swing(float Left, float Right, float Low, float High)
{
    public const string TimingEvent = "SetBatTiming";

    /// <summary>The bat can meet the ball for this long before and after the moment of its contact pose.</summary>
    const float LiveSeconds = 0.088f;

    /// <summary>And it is at full speed for this long either side.</summary>
    const float SweetSeconds = 0.04f;

    const float MetresPerSecond = 5, Thickness = 0.04f;

    /// <summary>How far the middle of the volume is behind the middle of a ball that it is just meeting.</summary>
    const float Setback = 0.08f;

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

    public static bool IsLiveAt(float seconds) => Math.Abs(seconds - BatterFigure.ContactSeconds) <= LiveSeconds;

    Clip<Vector3> ToClip()
    {
        const float Contact = BatterFigure.ContactSeconds;
        var middle = new Vector3((Left + Right) / 2, (Low + High) / 2, Deliveries.BatZ - Setback);
        var travel = Vector3.UnitZ * MetresPerSecond * LiveSeconds;
        Key<Vector3>[] sweep =
            [new(Contact - LiveSeconds, middle - travel), new(Contact + LiveSeconds, middle + travel, Ease.Linear)];
        return new(new(Vector3.Lerp, sweep))
        {
            Events =
            [
                new(0, TimingEvent, 0),
                new(Contact - SweetSeconds, TimingEvent, 1),
                new(Contact + SweetSeconds, TimingEvent, 2),
            ],
        };
    }
}
