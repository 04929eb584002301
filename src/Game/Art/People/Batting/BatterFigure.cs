namespace TarviCricket.Game.Art;

/// <summary>The right-handed batter on strike, seen from behind. The clips are numbered by <see cref="BatsmanShots"/>.</summary>
public sealed class BatterFigure : Person
{
    /// <summary>Seconds into every stroke at which the bat meets the ball.</summary>
    public const float ContactSeconds = 0.17f;

    Reach? reach;
    float lastElapsed;

    public BatterFigure(Look look) : base(look, BatterClips.All) =>
        (Position, Heading, Bat) = (StreetPlan.Striker, 0, BatVariations.WoodenPlank);

    public override Pose Pose => reach is { } bend && IsSameStroke ? bend.Bend(Animator.Value, Animator.Elapsed) : Animator.Value;

    /// <summary>The middle of the blade, in the street.</summary>
    public Vector3 SweetSpot => ToStreet(new Skeleton(Pose).SweetSpot);

    bool IsSameStroke => Animator.Playing != (int)BatsmanShots.Stance && Animator.Elapsed >= lastElapsed;

    /// <summary>Where a stroke meets the ball when it isn't bent.</summary>
    public static Vector3 ContactPointOf(BatsmanShots stroke)
    {
        var pose = BatterClips.All[(int)stroke].Track.At(ContactSeconds);
        return new Placement(StreetPlan.Striker).ToStreet(pose, new Skeleton(pose).SweetSpot);
    }

    /// <summary>Bends the stroke being played so that the sweet spot is on a point of the street that many seconds into it.</summary>
    public void ReachFor(Vector3 ball, float seconds = ContactSeconds)
    {
        var pose = Animator.Clip.Track.At(seconds);
        reach = Reach.For(pose, Placement.FromStreet(pose, ball), Animator.Elapsed, seconds);
        lastElapsed = Animator.Elapsed;
    }

    protected override void OnFrame()
    {
        if (!IsSameStroke)
            reach = null;
        lastElapsed = Math.Min(Animator.Elapsed, ContactSeconds);
    }
}
