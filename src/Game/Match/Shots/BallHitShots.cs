/*
 * Lists the flights a hit ball can take and works out from the flight alone what it earns and
 * whether it dismisses the batsman. ShotCalculator draws a flight from an outcome table, plays it
 * and then reads IsCatch to decide on the wicket. Runs also relies on IsCatch, so a flight newly
 * counted as a catch scores 0 unless an earlier arm names it, while a flight that no arm names
 * scores 2.
 */
using static TarviCricket.Game.Match.BallHitShots;

namespace TarviCricket.Game.Match;

/// <summary>What becomes of a ball that is hit. The values are the numbers of its flights.</summary>
public enum BallHitShots
{
    Idle,
    Hook_Ground, Hook_4_1, Hook_4_2,
    CoverDrive_Ground, CoverDrive_4_1, CoverDrive_4_2,
    StraightDrive_Ground, StraightDrive_4, StraightDrive_6,
    OnDrive_Ground, OnDrive_4_1, OnDrive_4_2,
    SquareCut_Ground, SquareCut_4_1, SquareCut_4_2,
    SquareCut_Pos01_FrontCatch, Hook_Pos02_SideCatch, OnDrive_Pos03_OneBounceCatch, CoverDrive_Pos04_SideCatch,
    Hook_Pos05_OneBounceCatch, SquareCut_Pos06_SideCatch, CoverDrive_Pos07_FrontCatch, StraightDrive_Pos08_OneBounceCatch,
    StraightDrive_Scooter, Hook_Window, OnDrive_ExtrasHit, Hook_ExtrasHit,
    StraightDrive_Pos08_JumpUpCatch, StraightDrive_Pos07_JumpUpCatch, CoverDrive_Ground_Stop, OnDrive_Pos08_JumpCatch,
    StraightDrive_Ground02, Defense, StraightDrive_Scooter_BG02,
    StraightDrive_6_2, StraightDrive_4_2, StraightDrive_4_3, StraightDrive_4_4, StraightDrive_6_3, StraightDrive_6_4,
    ReverseSweep_ground, Sweep_ground,
}

public static class HitScoring
{
    extension(BallHitShots hit)
    {
        /// <summary>The names can mislead: the lane is narrow, so only a ball hit down it can reach the boundary.</summary>
        public int Runs => hit switch
        {
            StraightDrive_6 or StraightDrive_6_2 or StraightDrive_6_3 or StraightDrive_6_4 => 6,
            StraightDrive_Scooter or StraightDrive_Scooter_BG02 => 6,
            StraightDrive_4 or StraightDrive_4_2 or StraightDrive_4_3 or StraightDrive_4_4 or CoverDrive_4_1 or OnDrive_4_1 => 4,
            OnDrive_Ground or SquareCut_4_1 or ReverseSweep_ground or Sweep_ground => 1,
            _ when hit is Idle or Defense || hit.IsCatch => 0,
            _ => 2,
        };

        // The range goes by declaration order, covering the values 16 to 23, so a flight inserted
        // between its two ends becomes a catch. Catches declared outside it have to be named one
        // by one.
        public bool IsCatch => hit
            is (>= SquareCut_Pos01_FrontCatch and <= StraightDrive_Pos08_OneBounceCatch)
            or StraightDrive_Pos08_JumpUpCatch or StraightDrive_Pos07_JumpUpCatch or OnDrive_Pos08_JumpCatch;
    }
}
