/*
 * Holds the tables that turn a stroke, a stroke of luck and the occupied spots into a flight and
 * the fielders' reactions. ShotCalculator picks the table by grade and searches it from the top
 * with Outcome.Fits, so within a stroke the narrow rows must stand above the general ones. Rows
 * with Any luck match whatever was rolled, and rows with spot 0 match whatever the field. Static
 * fields are initialised in the order they are written, so the shared reactions, flight lists and
 * Safe must stay above the tables that use them.
 */
using static TarviCricket.Game.Match.BallHitShots;
using static TarviCricket.Game.Match.BatsmanShots;
using static TarviCricket.Game.Match.FielderActions;
using static TarviCricket.Game.Match.Luck;

namespace TarviCricket.Game.Match;

/// <summary>What each stroke comes to at each grade. The first row that fits applies.</summary>
public static class Outcomes
{
    const float GroupDelay = 0.5f;

    /// <summary>
    /// It names no spots, so ShotCalculator.React addresses the whole team and does not pass the
    /// delay on.
    /// </summary>
    static readonly Reaction AllWatch = new(Distraction, 0);
    /// <summary>
    /// Spots that are empty in this over are skipped by React, so the group can be named whole
    /// whatever the field.
    /// </summary>
    static readonly Reaction NearLookBack = new(LookBack, GroupDelay, 1, 2, 5, 6);
    static readonly Reaction FarWatch = new(Distraction, GroupDelay, 3, 4, 7);

    /// <summary>
    /// A perfect straight drive draws one of these at random, and each is worth 4 runs, so the draw
    /// changes the look and not the score.
    /// </summary>
    static readonly IReadOnlyList<BallHitShots> Fours = [StraightDrive_4, StraightDrive_4_2, StraightDrive_4_3, StraightDrive_4_4];
    static readonly IReadOnlyList<BallHitShots> Sixes = [StraightDrive_6, StraightDrive_6_2, StraightDrive_6_3, StraightDrive_6_4];

    /// <summary>These strokes do the same however they are timed.</summary>
    static readonly IReadOnlyList<Outcome> Safe =
    [
        new(BatsmanShots.Defense, Any, 0, [BallHitShots.Defense]),
        new(ReverseSweep, Any, 0, [ReverseSweep_ground], AllWatch),
        new(Sweep, Any, 0, [Sweep_ground], AllWatch),
    ];

    /// <summary>
    /// This is the only table with catching flights. An edged cover drive with fielders at 4 and 7
    /// is caught at 4, because that row comes first; with only 7 filled it is caught there, and
    /// with neither it runs along the ground. A straight drive gets Heads or Tails instead of Edge,
    /// which matters only when spot 8 is filled; otherwise it falls to the Any rows for 7, 3 and
    /// then an open field.
    /// </summary>
    public static readonly IReadOnlyList<Outcome> Bad =
    [
        new(CoverDrive, Edge, 4, [CoverDrive_Pos04_SideCatch], At(4, SideCatch, 0.2f), NearLookBack, Cheer(3, 7, 8)),
        new(CoverDrive, Edge, 7, [CoverDrive_Pos07_FrontCatch], At(7, FrontCatch, 0.4f), Cheer(3, 4, 7)),
        new(CoverDrive, Edge, 0, [CoverDrive_Ground], AllWatch),
        new(CoverDrive, Any, 4, [CoverDrive_Ground_Stop], At(4, GroundStop, 0.9f)),
        new(CoverDrive, Any, 0, [CoverDrive_Ground], AllWatch),

        new(Hook, Edge, 2, [Hook_Pos02_SideCatch], At(2, SideCatch, 0.06f), Cheer(3, 4, 7, 8)),
        new(Hook, Edge, 5, [Hook_Pos05_OneBounceCatch], At(5, OneBounceCatch, 0.06f), Cheer(3, 4, 7, 8)),
        new(Hook, Edge, 0, [Hook_ExtrasHit], AllWatch),
        new(Hook, Any, 3, [Hook_Ground], At(3, GroundStop, 0.9f)),
        new(Hook, Any, 0, [Hook_Ground], AllWatch),

        new(OnDrive, Edge, 3, [OnDrive_Pos03_OneBounceCatch], At(3, OneBounceCatch, 0.6f), NearLookBack, Cheer(4, 7, 8)),
        new(OnDrive, Edge, 8, [OnDrive_Pos08_JumpCatch], At(8, JumpCatch, 0.8f), NearLookBack, Cheer(3, 7, 4)),
        new(OnDrive, Edge, 0, [OnDrive_ExtrasHit], AllWatch),
        new(OnDrive, Any, 0, [OnDrive_Ground], AllWatch),

        new(SquareCut, Edge, 1, [SquareCut_Pos01_FrontCatch], At(1, FrontCatch, 0), Cheer(3, 4, 8)),
        new(SquareCut, Edge, 6, [SquareCut_Pos06_SideCatch], At(6, SideCatch, 0), Cheer(4, 7, 8, 3)),
        new(SquareCut, Edge, 0, [SquareCut_Ground], At(4, SideCatch, 0.3f)),
        new(SquareCut, Any, 0, [SquareCut_Ground], AllWatch),

        new(StraightDrive, Heads, 8, [StraightDrive_Pos08_OneBounceCatch],
            At(8, OneBounceCatch, 0.45f), NearLookBack, Cheer(3, 4, 7)),
        new(StraightDrive, Tails, 8, [StraightDrive_Pos08_JumpUpCatch], At(8, JumpUpCatch, 1), NearLookBack, Cheer(3, 4, 7)),
        new(StraightDrive, Any, 7, [StraightDrive_Pos07_JumpUpCatch], At(7, JumpUpCatch, 1), NearLookBack, Cheer(3, 4, 8)),
        new(StraightDrive, Any, 3, [StraightDrive_Ground], At(3, LegStop, 0.9f)),
        new(StraightDrive, Any, 0, [StraightDrive_Ground02], NearLookBack),
        .. Safe,
    ];

    /// <summary>
    /// The straight drive has no Any row here, so its rows must cover the lucks that PlayOkShot can
    /// give it: Low, Four and Six. A luck without a row would leave the ball unplayed. The
    /// JumpUpCatch at spot 5 dismisses nobody, because the wicket depends on the flight and
    /// Hook_4_2 is not a catch.
    /// </summary>
    public static readonly IReadOnlyList<Outcome> Ok =
    [
        new(CoverDrive, Low, 4, [CoverDrive_Ground_Stop], At(4, GroundStop, 0.9f)),
        new(CoverDrive, Low, 0, [CoverDrive_Ground], AllWatch),
        new(CoverDrive, Any, 4, [CoverDrive_4_1], At(4, LegStop, 0.9f)),
        new(CoverDrive, Any, 0, [CoverDrive_4_1], NearLookBack),

        new(Hook, Low, 0, [Hook_ExtrasHit]),
        new(Hook, Window, 0, [Hook_Window]),
        new(Hook, Any, 5, [Hook_4_2], At(5, JumpUpCatch, 0.1f)),
        new(Hook, Any, 0, [Hook_4_2], AllWatch),

        new(OnDrive, Low, 0, [OnDrive_ExtrasHit], AllWatch),
        new(OnDrive, Any, 5, [OnDrive_4_1], At(5, LegStop, 0)),
        new(OnDrive, Any, 0, [OnDrive_4_1], AllWatch),

        new(SquareCut, Low, 0, [SquareCut_Ground], At(4, SideCatch, 0.2f)),
        new(SquareCut, Any, 6, [SquareCut_4_2], At(6, GroundStop, 0)),
        new(SquareCut, Any, 0, [SquareCut_4_2], AllWatch),

        new(StraightDrive, Low, 8, [StraightDrive_Ground02], At(8, LegStop, 1.5f)),
        new(StraightDrive, Low, 0, [StraightDrive_Ground02], NearLookBack),
        new(StraightDrive, Four, 0, [StraightDrive_4], NearLookBack, FarWatch),
        new(StraightDrive, Six, 0, Sixes, NearLookBack, FarWatch),
        .. Safe,
    ];

    /// <summary>
    /// Only the straight drive can earn 4 or 6 here; the other strokes bring 2 at most, even on
    /// High. Where AllWatch comes before a single fielder's reaction, React keeps that order, so
    /// his own action is given after the one for the whole team.
    /// </summary>
    public static readonly IReadOnlyList<Outcome> Perfect =
    [
        new(CoverDrive, High, 0, [CoverDrive_4_2], AllWatch, At(6, LegStop, 0)),
        new(CoverDrive, Any, 4, [CoverDrive_Ground_Stop], AllWatch, At(4, GroundStop, 0.6f)),
        new(CoverDrive, Any, 0, [CoverDrive_Ground], AllWatch),

        new(Hook, High, 0, [Hook_4_1], AllWatch),
        new(Hook, Any, 0, [Hook_Window], AllWatch),

        new(OnDrive, High, 0, [OnDrive_4_2], AllWatch),
        new(OnDrive, Any, 0, [OnDrive_Ground], AllWatch),

        new(SquareCut, High, 0, [SquareCut_4_1], AllWatch),
        new(SquareCut, Any, 0, [SquareCut_Ground], AllWatch),

        new(StraightDrive, Six, 0, Sixes, NearLookBack, FarWatch),
        new(StraightDrive, Scooter, 7, [StraightDrive_Scooter], At(7, JumpUpCatch, 0.75f)),
        new(StraightDrive, Scooter, 0, [StraightDrive_Scooter], NearLookBack),
        new(StraightDrive, Four, 0, Fours, NearLookBack, FarWatch),
        new(StraightDrive, Any, 3, [StraightDrive_Ground], At(3, LegStop, 0.65f)),
        new(StraightDrive, Any, 0, [StraightDrive_Ground02], NearLookBack),
        .. Safe,
    ];

    /// <summary>
    /// The spot need not be the one the row asks for: an edged square cut to an open field still
    /// names spot 4, and React does nothing if nobody stands there.
    /// </summary>
    static Reaction At(int spot, FielderActions action, float delay) => new(action, delay, spot);

    static Reaction Cheer(params IReadOnlyList<int> spots) => new(Rejoice, GroupDelay, spots);
}
