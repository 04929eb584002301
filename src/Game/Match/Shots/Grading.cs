using static TarviCricket.Game.Match.ShotGrading;

namespace TarviCricket.Game.Match;

/// <summary>How well a ball was timed. A mixed grade is a toss between its neighbours.</summary>
public enum ShotGrading { Bad, MixBadOk, Ok, MixOkPerfect, Perfect }

/// <summary>The grade of a contact, by the ball in use and by how far ball and bat had come.</summary>
public static class Grading
{
    // A row for each stage of the ball, a column for each stage of the bat. An early stroke lands towards the top right
    // and a late one towards the bottom left. A bat at full speed is never caught; a dearer ball forgives more at the two ends.
    static readonly IReadOnlyList<IReadOnlyList<IReadOnlyList<ShotGrading>>> Tables =
    [
        [[Bad, Ok, Bad], [MixBadOk, MixOkPerfect, MixBadOk], [MixBadOk, MixOkPerfect, MixBadOk], [Bad, Ok, Bad]],
        [[Bad, Ok, MixBadOk], [MixBadOk, MixOkPerfect, MixBadOk], [MixBadOk, MixOkPerfect, MixBadOk], [Bad, Ok, MixBadOk]],
        [[Bad, Ok, MixBadOk], [Ok, MixOkPerfect, Ok], [Ok, MixOkPerfect, Ok], [Bad, Ok, MixBadOk]],
        [[MixBadOk, Ok, MixBadOk], [Ok, MixOkPerfect, Ok], [Ok, MixOkPerfect, Ok], [MixBadOk, Ok, MixBadOk]],
        [[MixBadOk, Ok, Ok], [Ok, MixOkPerfect, Ok], [Ok, MixOkPerfect, Ok], [MixBadOk, Ok, Ok]],
    ];

    public static ShotGrading Of(BallVariations ball, int ballTime, int batTime) =>
        Tables.ElementAtOr((int)ball, Tables[0])[ballTime][batTime];
}
