using static TarviCricket.Game.Match.ShotGrading;

namespace TarviCricket.Game.Match;

/// <summary>How well a ball was timed. A mixed grade is a toss between its neighbours.</summary>
public enum ShotGrading { Bad, MixBadOk, Ok, MixOkPerfect, Perfect }

/// <summary>The grade of a contact, by the ball in use and by how far ball and bat had come.</summary>
public static class Grading
{
    // A row for each stage of the ball, a column for each stage of the bat. An early stroke lands towards the top right
    // and a late one towards the bottom left. A bat at full speed is never caught; a dearer ball forgives more at the two ends.
    static readonly IReadOnlyList<BallTiming> ball01_Time =
    [
        new(Bad, Ok, Bad),
        new(MixBadOk, MixOkPerfect, MixBadOk),
        new(MixBadOk, MixOkPerfect, MixBadOk),
        new(Bad, Ok, Bad),
    ];

    static readonly IReadOnlyList<BallTiming> ball02_Time =
    [
        new(Bad, Ok, MixBadOk),
        new(MixBadOk, MixOkPerfect, MixBadOk),
        new(MixBadOk, MixOkPerfect, MixBadOk),
        new(Bad, Ok, MixBadOk),
    ];

    static readonly IReadOnlyList<BallTiming> ball03_Time =
    [
        new(Bad, Ok, MixBadOk),
        new(Ok, MixOkPerfect, Ok),
        new(Ok, MixOkPerfect, Ok),
        new(Bad, Ok, MixBadOk),
    ];

    static readonly IReadOnlyList<BallTiming> ball04_Time =
    [
        new(MixBadOk, Ok, MixBadOk),
        new(Ok, MixOkPerfect, Ok),
        new(Ok, MixOkPerfect, Ok),
        new(MixBadOk, Ok, MixBadOk),
    ];

    static readonly IReadOnlyList<BallTiming> ball05_Time =
    [
        new(MixBadOk, Ok, Ok),
        new(Ok, MixOkPerfect, Ok),
        new(Ok, MixOkPerfect, Ok),
        new(MixBadOk, Ok, Ok),
    ];

    public static ShotGrading Of(BallVariations ball, int ballTime, int batTime) => TableOf(ball)[ballTime].batTiming[batTime];

    static IReadOnlyList<BallTiming> TableOf(BallVariations ball) => ball switch
    {
        BallVariations.TwoPatternBall => ball02_Time,
        BallVariations.SoftRubberBall => ball03_Time,
        BallVariations.HardRubberBall => ball04_Time,
        BallVariations.BestQualityCricketBall => ball05_Time,
        _ => ball01_Time,
    };

    sealed record BallTiming(params IReadOnlyList<ShotGrading> batTiming);
}
