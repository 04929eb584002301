namespace TarviCricket.Game.Art;

/// <summary>The right-handed batter on strike, seen from behind. The clips are numbered by <see cref="BatsmanShots"/>.</summary>
public sealed class BatterFigure : Person
{
    /// <summary>Seconds into every stroke at which the bat meets the ball.</summary>
    public const float ContactSeconds = 0.17f;

    const float SwishFrom = 0.06f, SwishUntil = 0.3f, SwishSeconds = 0.13f;
    const int SwishSteps = 14;

    /// <summary>A batter who is caught has this long to admire the stroke before it sinks in.</summary>
    const float AdmireSeconds = 0.65f;

    const float EntryFadeSeconds = 0.15f, DismayFadeSeconds = 0.25f;

    /// <summary>The part of the camera's frame in which the walk-in begins.</summary>
    static readonly SKRect EntryRoom = new(80, 360, 480, 720);

    Reach? reach;
    bool isOut;
    Pose beforeDismay;
    float lastElapsed;
    bool isNewcomer;

    public BatterFigure(Look look) : base(look, BatterClips.All) =>
        (Position, Heading, Bat) = (StreetPlan.Striker, 0, BatVariations.WoodenPlank);

    public override Pose Pose => Animator.Playing == BatterClips.Dejected
        ? Pose.Blend(beforeDismay, Animator.Value, Ease.InOut.Apply(Animator.Elapsed / DismayFadeSeconds))
        : Bent(Animator.Value, Animator.Elapsed);

    /// <summary>The middle of the blade, in the street.</summary>
    public Vector3 SweetSpot => ToStreet(new Skeleton(Pose).SweetSpot);

    bool IsInStroke => Animator.Playing is not ((int)BatsmanShots.Stance or (int)BatsmanShots.Entry or BatterClips.Dejected);

    float SecondsWalkedIn => Animator.Elapsed - BatterClips.WalksInAt;

    bool IsSameStroke => IsInStroke && Animator.Elapsed >= lastElapsed;

    /// <summary>Where a stroke meets the ball when it isn't bent.</summary>
    public static Vector3 ContactPointOf(BatsmanShots stroke)
    {
        var pose = BatterClips.All[(int)stroke].Track.At(ContactSeconds);
        return new Placement(StreetPlan.Striker).ToStreet(pose, new Skeleton(pose).SweetSpot);
    }

    /// <summary>
    /// Bends the stroke being played so that the sweet spot is on a point of the street that many seconds into it.
    /// </summary>
    public void ReachFor(Vector3 ball, float seconds = ContactSeconds)
    {
        var pose = Animator.Clip.Track.At(seconds);

        // Asked at the very contact, the whole downswing is bent after the fact, so that its swish leads to the ball.
        reach = Reach.For(pose, Placement.FromStreet(pose, ball), Animator.Elapsed < seconds ? Animator.Elapsed : 0, seconds);
        lastElapsed = Animator.Elapsed;
    }

    /// <summary>Has the batter hang his head, once any stroke is finished.</summary>
    public void ShowDismay() => isOut = true;

    public override void Draw(SKCanvas canvas, in Camera camera)
    {
        if (IsInStroke && Animator.Playing != (int)BatsmanShots.Defense)
            DrawSwish(canvas, camera);

        // There is no time to walk in from beyond the window's edge, so he fades in on the way.
        var state = isNewcomer && Animator.Playing == (int)BatsmanShots.Entry && SecondsWalkedIn < EntryFadeSeconds
            ? canvas.SaveLayer(EntryRoom, Paints.Fill(Palette.White.Faded(SecondsWalkedIn / EntryFadeSeconds)))
            : canvas.Save();
        base.Draw(canvas, camera);
        canvas.RestoreToCount(state);
    }

    protected override void OnShown()
    {
        base.OnShown();
        isNewcomer = true;
    }

    protected override void OnFrame()
    {
        if (isOut && (!IsInStroke || Animator.Elapsed > AdmireSeconds))
        {
            (isOut, beforeDismay) = (false, Pose);
            Play(BatterClips.Dejected);
        }

        isNewcomer &= Animator.Playing == (int)BatsmanShots.Entry;
        if (isNewcomer && SecondsWalkedIn < 0)
            Animator.Seek(BatterClips.WalksInAt);

        if (!IsSameStroke)
            reach = null;
        lastElapsed = Math.Min(Animator.Elapsed, ContactSeconds);
    }

    /// <summary>A stroke that reached for no ball has missed, and ends without its grin.</summary>
    Pose Bent(in Pose pose, float seconds) =>
        reach is { } bend && IsSameStroke ? bend.Bend(pose, seconds)
        : pose.Face == Expression.Happy ? pose with { Face = Expression.Surprised }
        : pose;

    /// <summary>The air that the blade has just cut: the swing itself is over too quickly to follow.</summary>
    void DrawSwish(SKCanvas canvas, in Camera camera)
    {
        var (from, to) = (Math.Max(SwishFrom, Animator.Elapsed - SwishSeconds), Math.Min(SwishUntil, Animator.Elapsed));
        if (from >= to)
            return;

        Span<Skeleton> swing = stackalloc Skeleton[SwishSteps];
        for (var i = 0; i < swing.Length; i++)
        {
            var seconds = float.Lerp(from, to, i / (swing.Length - 1f));
            swing[i] = new(Bent(Animator.Clip.Track.At(seconds), seconds));
        }

        BatPainter.DrawSwish(new(canvas, camera, Placement.Of(Pose)), swing);
    }
}
