using static TarviCricket.Game.Art.StreetPlan;
using static TarviCricket.Game.Match.BallHitShots;

namespace TarviCricket.Game.Match;

/// <summary>
/// The way of the hit ball for every outcome. It can strike things only in its first 0.9 s, so shots at the street's
/// objects arrive by then, and shots that are fielded arrive as the fielder gets down to them.
/// </summary>
public static class Flights
{
    /// <summary>The ball is in the hands of the fielder whose spot, from 1, is the event's value.</summary>
    public const string CaughtEvent = "Caught";

    const float HeldSeconds = 1.3f;

    /// <summary>Every flight is laid out from here; the ball itself starts from wherever it met the bat.</summary>
    public static readonly Vector3 Origin = new(0.15f, 0.5f, Deliveries.BatZ);

    public static readonly IReadOnlyDictionary<int, Clip<Vector3>> All = Paths()
        .Concat(Enum.GetValues<BallHitShots>().Where(shot => shot.IsCatch).Select(shot => KeyValuePair.Create(shot, Catch(shot))))
        .Select(flight => KeyValuePair.Create((int)flight.Key, flight.Value.ToClip()))
        .Append(new((int)Idle, BallPath.AtRest))
        .ToDictionary();

    static BallPath Hit => new(Origin);

    static Dictionary<BallHitShots, BallPath> Paths() => new()
    {
        [Defense] = Hit.To(0.3f, At(0.3f, 7.7f)).Skips(0.75f, At(0.45f, 8.4f), 2).Rolls(1.4f, At(0.55f, 8.9f)).Rests(0.4f),
        [Sweep_ground] = Hit.Skips(0.6f, At(-4.2f, 6.6f), 2).Rolls(1.4f, At(-KerbX, 6.3f)),
        [ReverseSweep_ground] = Hit.Skips(0.6f, At(4.2f, 6.8f), 2).Rolls(1.4f, At(KerbX, 6.6f)),

        [Hook_Ground] = Hit.To(0.3f, At(-2.9f, 10.2f)).Skips(1.3f, Stop(3, FielderActions.GroundStop), 3).Rests(0.6f),
        [Hook_4_1] = Hit.To(0.5f, new(-WallX, 2.4f, 12.2f)).To(1.15f, At(-4.6f, 15.5f))
            .Skips(1.6f, At(-3.6f, 16.6f), 1).Rolls(2.1f, At(-3.2f, 17)),
        [Hook_4_2] = Hit.Lobs(0.75f, new(-WallX, 2.6f, 16.5f), 1.3f).To(1.4f, At(-6, 19.5f)).Rolls(2, At(-5.6f, 21)),
        [Hook_Window] = Hit.Lobs(0.62f, Window, 0.7f).Rolls(0.8f, Window + new Vector3(-0.2f, 0, 0.2f)),
        [Hook_ExtrasHit] = Rebounding(Hit.To(0.48f, PotsAim), 0.48f, PotsAim, new(1.1f, 0, 0.9f)),

        [OnDrive_Ground] = Hit.Skips(0.9f, At(-2.9f, 15.5f), 3).Rolls(1.7f, At(-3.8f, 18)).Rests(0.3f),
        [OnDrive_4_1] = Hit.Skips(0.8f, At(-KerbX + 0.2f, 20), 3).Skips(1.5f, At(-5.6f, LaneEndZ), 2)
            .Rolls(1.9f, At(-5.4f, LaneEndZ + 2)),
        [OnDrive_4_2] = Hit.Lobs(0.8f, At(-4.2f, 21), 1.8f).Skips(1.5f, At(-5.6f, 25.5f), 2).Rolls(2, At(-6, 26.8f)),
        [OnDrive_ExtrasHit] = Rebounding(Hit.To(0.3f, At(-2.3f, 11.4f)).To(0.65f, DogAim), 0.65f, DogAim, new(1.2f, 0, 0.6f)),

        [CoverDrive_Ground] = Hit.Skips(0.9f, At(3.7f, 16.5f), 3).Rolls(1.8f, At(5.6f, 21.5f)).Rests(0.2f),
        [CoverDrive_Ground_Stop] = Hit.Skips(0.9f, At(3.6f, 15.8f), 3)
            .Skips(1.3f, Stop(4, FielderActions.GroundStop), 2).Rests(0.6f),
        [CoverDrive_4_1] = Hit.Skips(0.9f, At(3.2f, 21), 3).Skips(1.5f, At(4.1f, LaneEndZ), 2).Rolls(1.9f, At(4.3f, LaneEndZ + 2)),
        [CoverDrive_4_2] = Hit.Skips(0.8f, At(KerbX - 0.2f, 18.5f), 3).Skips(1.3f, At(5.6f, 22), 2).Rolls(1.9f, At(5.2f, 23.5f)),

        [SquareCut_Ground] = Hit.Skips(0.7f, At(KerbX, 11.9f), 2).To(1.1f, At(5.4f, 12.6f)).Rolls(1.8f, At(4.9f, 13)),
        [SquareCut_4_1] = Hit.To(0.42f, new(WallX, 1.5f, 11.4f)).To(1, At(4.2f, 10.6f))
            .Skips(1.35f, At(3.3f, 10.4f), 1).Rolls(1.9f, At(2.8f, 10.3f)),
        [SquareCut_4_2] = Hit.Skips(0.75f, At(KerbX - 0.2f, 16), 3).Skips(1.2f, At(5.9f, 19), 2).Rolls(1.9f, At(5.7f, 20.5f)),

        [StraightDrive_Ground] = Hit.Skips(0.5f, At(-1.2f, 13), 2).Skips(1.3f, Stop(3, FielderActions.LegStop), 3).Rests(0.6f),
        [StraightDrive_Ground02] = Hit.Skips(0.75f, At(-1.1f, 17), 2).Skips(1.9f, Stop(8, FielderActions.LegStop), 4).Rests(0.5f),
        [StraightDrive_4] = Four(endX: 3.2f, hops: 3),
        [StraightDrive_4_2] = Four(endX: -2.6f, hops: 3),
        [StraightDrive_4_3] = Four(endX: 0.1f, hops: 4),
        [StraightDrive_4_4] = Hit.Lobs(0.85f, At(2.2f, FarCrossingZ), 2.6f).To(1.4f, At(2.9f, LaneEndZ + 2)),
        [StraightDrive_6] = Six(endX: 3, lift: 4.4f),
        [StraightDrive_6_2] = Six(endX: -9, lift: 4),
        [StraightDrive_6_3] = Six(endX: 11, lift: 3.6f),
        [StraightDrive_6_4] = Six(endX: -3, lift: 4.7f),
        [StraightDrive_Scooter] = Rebounding(Hit.Lobs(0.86f, ScooterSeat, 3.6f), 0.86f, ScooterSeat, new(-1.2f, 0, 1.5f)),
        [StraightDrive_Scooter_BG02] = Rebounding(Hit.Lobs(0.86f, ScooterHandlebar, 4), 0.86f, ScooterHandlebar, new(-1.5f, 0, 1)),
    };

    /// <summary>The ball pops up off what it struck at that time, and dribbles away.</summary>
    public static BallPath Rebounding(BallPath path, float time, Vector3 struck, Vector3 away)
    {
        var below = struck with { Y = 0 };
        return path.To(time + 0.75f, below + away).To(time + 1.1f, below + away * 1.4f).Rolls(time + 1.6f, below + away * 1.6f);
    }

    static Vector3 At(float x, float z) => new(x, 0, z);

    static Vector3 Stop(int spot, FielderActions action) => FielderFigure.MeetingPointOf(action, FieldingSpots[spot - 1]);

    /// <summary>It crosses the road at the end of the lane just before it stops being able to strike things.</summary>
    static BallPath Four(float endX, int hops) =>
        Hit.Skips(0.88f, At(endX, RoadZ), hops).Rolls(1.5f, At(endX * 1.15f, RailwayZ - 1));

    static BallPath Six(float endX, float lift) => Hit.Lobs(2, new(endX, 6.5f, 58), lift);

    /// <summary>Ends in the hands of the catcher that the outcome names, at the moment of his catch.</summary>
    static BallPath Catch(BallHitShots shot)
    {
        var (action, delay, spots) = Outcomes.Bad.First(row => row.Balls.Contains(shot)).Reactions[0];
        var (time, hands) = (delay + FielderClips.MeetSeconds, Stop(spots[0], action));

        // In the lane a ball caught one-handed on the first bounce is out too.
        var path = action == FielderActions.OneBounceCatch
            ? Hit.To(time * 0.62f, Vector3.Lerp(Origin, hands, 0.7f) with { Y = 0 })
            : Hit;
        return path.To(time, hands).Raising(time, CaughtEvent, spots[0]).Rests(HeldSeconds);
    }
}
