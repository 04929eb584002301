namespace TarviCricket.Game.Art;

/// <summary>A passer-by's two clips, both on the spot: walking, and being struck and making off.</summary>
static class WalkerClips
{
    public const int Walking = 0, Struck = 1;

    /// <summary>Seconds after the blow at which the scolding is over and the running starts.</summary>
    public const float RunsAt = 2;

    /// <summary>Metres a second: enough to be out of sight from the middle of the longest way before the clip ends.</summary>
    public const float RunningSpeed = 4.2f;

    const float StruckSeconds = 5;

    static readonly Gait Brisk = Gait.Walk with { Stride = 108 };

    static readonly Pose Startled = Pose.Standing.Hands(40, 132, 6).Lifted(22) with
    {
        Lean = new(0, -14),
        Face = Expression.Surprised,
        Fingers = Fingers.Open,
    };

    static readonly Pose Doubled = Pose.Standing.Swayed(0, -12, -6).Hands(10, 62, 18) with { Lean = new(0, 26), Face = Expression.Straining };

    public static IReadOnlyDictionary<int, Clip<Pose>> For(Walker walker, float speed)
    {
        var scolding = walker.Carrying(Pose.Standing) with { LeftHand = new(-34, 138, 14), Lean = new(0, 8), Face = Expression.Shouting };
        var running = Gait.Run.Between(default, new(0, 0, RunningSpeed * (StruckSeconds - RunsAt) / walker.Look.Size),
            RunsAt, StruckSeconds, pose => walker.Carrying(pose) with { Face = Expression.Focused });
        return new Dictionary<int, Clip<Pose>>
        {
            [Walking] = Brisk.Loop(speed / walker.Look.Size, walker.Carrying),
            [Struck] = PoseClip.Once(
            [
                new(0, Pose.Standing), new(0.2f, Startled, Ease.Out), new(0.5f, Doubled, Ease.In),
                .. PoseClip.Rocking(0.8f, 0.15f, 7, scolding, scolding with { LeftHand = new(-40, 116, 26), Nod = 10 }),
                .. running.Select(key => key with { Value = key.Value with { Travel = default } }),
            ]) with { End = ClipEnd.Hold },
        };
    }
}
