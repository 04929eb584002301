namespace TarviCricket.Game.Art;

/// <summary>The right-handed batter on strike, seen from behind. The clips are numbered by <see cref="BatsmanShots"/>.</summary>
public sealed class BatterFigure : Person
{
    /// <summary>Seconds into every stroke at which the bat meets the ball.</summary>
    public const float ContactSeconds = 0.04f;

    const float SwishFrom = 0, SwishUntil = ContactSeconds + 0.13f, SwishSeconds = 0.13f;
    const int SwishSteps = 14;

    /// <summary>A batter who is caught has this long to admire the stroke before it sinks in.</summary>
    const float AdmireSeconds = 0.65f;

    const float FadeSeconds = 0.15f, DismayFadeSeconds = 0.25f;

    /// <summary>The part of the camera's frame in which he comes and goes.</summary>
    static readonly SKRect Room = new(280, 310, 720, 660);

    Reach? reach;
    bool isOut;
    Pose beforeDismay = Pose.Standing;
    float lastElapsed;
    bool isNewcomer;
    double shownAt, goneAt;

    public BatterFigure(Look look) : base(look, BatterClips.All) =>
        (Position, Heading, Bat) = (StreetPlan.Striker, 0, BatVariations.WoodenPlank);

    public override Pose Pose => Animator.Playing == BatterClips.Dejected
        ? Pose.Blend(beforeDismay, Animator.Value, Ease.InOut.Apply(Animator.Elapsed / DismayFadeSeconds))
        : Bent(Animator.Value, Animator.Elapsed);

    /// <summary>The middle of the blade, in the street.</summary>
    public Vector3 SweetSpot => ToStreet(new Skeleton(Pose).SweetSpot);

    bool IsInStroke => Animator.Playing is not ((int)BatsmanShots.Stance or (int)BatsmanShots.Entry or BatterClips.Dejected);

    /// <summary>There is no time to walk from or to the window's edge, so he fades in and out.</summary>
    float Opacity => (float)Math.Min(Time.RealNow - shownAt, goneAt - Time.Now) / FadeSeconds;

    bool IsSameStroke => IsInStroke && Animator.Elapsed >= lastElapsed;

    /// <summary>Where a stroke meets the ball when it isn't bent.</summary>
    public static Vector3 ContactPointOf(BatsmanShots stroke)
    {
        var pose = BatterClips.All[(int)stroke].Track.At(ContactSeconds);
        return new Placement(StreetPlan.Striker).ToStreet(pose, new Skeleton(pose).SweetSpot);
    }

    /// <summary>Bends the stroke being played so that at its contact the sweet spot is on a point of the street.</summary>
    public void ReachFor(Vector3 ball)
    {
        var pose = Animator.Clip.Track.At(ContactSeconds);
        reach = Reach.For(pose, Placement.FromStreet(pose, ball));
        lastElapsed = Animator.Elapsed;
    }

    /// <summary>Has the batter hang his head, once any stroke is finished.</summary>
    public void ShowDismay() => isOut = true;

    /// <summary>Has him faded out by the time he is hidden, so many seconds from now.</summary>
    public void FadeOutBy(float seconds) => goneAt = Time.Now + seconds;

    public override void Draw(SKCanvas canvas, in Camera camera)
    {
        if (IsInStroke && Animator.Playing != (int)BatsmanShots.Defense)
            DrawSwish(canvas, camera);

        var state = Opacity < 1 ? canvas.SaveLayer(Room, Paints.Fill(Palette.White.Faded(Opacity))) : canvas.Save();
        base.Draw(canvas, camera);
        canvas.RestoreToCount(state);
    }

    protected override void OnShown()
    {
        base.OnShown();
        (isNewcomer, shownAt, goneAt) = (true, Time.RealNow, double.PositiveInfinity);
    }

    protected override void OnFrame()
    {
        if (isOut && (!IsInStroke || Animator.Elapsed > AdmireSeconds))
        {
            (isOut, beforeDismay) = (false, Pose);
            Play(BatterClips.Dejected);
        }

        isNewcomer &= Animator.Playing == (int)BatsmanShots.Entry;
        if (isNewcomer && Animator.Elapsed < BatterClips.WalksInAt)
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
