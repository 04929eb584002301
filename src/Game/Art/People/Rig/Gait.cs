namespace TarviCricket.Game.Art;

/// <summary>
/// A way of walking or running. Lengths are centimetres: <paramref name="Stride"/> is the ground covered by two steps,
/// and <paramref name="Contact"/> the share of that time for which a foot is down.
/// </summary>
public sealed record Gait(float Stride, float Contact, float KneeLift, float Bounce, float Lean, float HandHeight, float ArmSwing)
{
    public static readonly Gait Walk =
        new(Stride: 90, Contact: 0.55f, KneeLift: 8, Bounce: 1, Lean: 3, HandHeight: 60, ArmSwing: 15);

    public static readonly Gait Run =
        new(Stride: 190, Contact: 0.3f, KneeLift: 26, Bounce: -3, Lean: 13, HandHeight: 80, ArmSwing: 22);

    const int KeysPerCycle = 16;

    /// <summary>The pose at a point of the cycle, which repeats at every whole number.</summary>
    public Pose At(float cycle)
    {
        var swing = float.CosPi(2 * cycle);
        var rise = Bounce * float.CosPi(4 * (cycle - Contact / 2));
        return Pose.Standing with
        {
            Hips = new(0, 66 - Math.Abs(Bounce) + rise, 0),
            Lean = new(0, Lean),
            HipTurn = 8 * swing,
            ChestTurn = -10 * swing,
            LeftFoot = FootAt(cycle, -8),
            RightFoot = FootAt(cycle + 0.5f, 8),
            LeftHand = HandAt(-swing, -21),
            RightHand = HandAt(swing, 21),
            LeftElbow = new(0.45f, 0, 0),
            RightElbow = new(-0.45f, 0, 0),
        };
    }

    /// <summary>
    /// A loop on the spot whose feet don't slide under a body moving at that many metres a second, divided by its size.
    /// <paramref name="styled"/> changes each pose, say to carry something.
    /// </summary>
    public Clip<Pose> Loop(float speed, Func<Pose, Pose>? styled = null) =>
        PoseClip.Loop([.. Keys(0, Stride / 100 / speed, cycles: 1, (pose, _) => styled?.Invoke(pose) ?? pose)]);

    /// <summary>Keys that carry a body from one place to another, facing the way it goes.</summary>
    public IEnumerable<Key<Pose>> Between(Vector3 from, Vector3 to, float start, float end, Func<Pose, Pose>? styled = null)
    {
        var facing = float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Z - from.Z));
        return Keys(start, end, Vector3.Distance(from, to) * 100 / Stride, (pose, progress) =>
            (styled?.Invoke(pose) ?? pose) with { Travel = Vector3.Lerp(from, to, progress), Facing = facing });
    }

    IEnumerable<Key<Pose>> Keys(float start, float end, float cycles, Func<Pose, float, Pose> placed)
    {
        var count = (int)MathF.Ceiling(cycles * KeysPerCycle);
        return Enumerable.Range(0, count + 1)
            .Select(i => (float)i / count)
            .Select(done => new Key<Pose>(float.Lerp(start, end, done), placed(At(done * cycles), done), Ease.Linear));
    }

    Vector3 HandAt(float swing, float x) => new(x, HandHeight + swing * ArmSwing * (HandHeight - 54) / 50, Lean + swing * ArmSwing);

    Foot FootAt(float cycle, float x)
    {
        var (phase, reach) = (cycle - MathF.Floor(cycle), Stride * Contact / 2);
        if (phase < Contact)
            return new(x, 0, reach - Stride * phase, Turn: x, Heel: 35 * Ease.In.Apply(2 * phase / Contact - 1));

        var swung = (phase - Contact) / (1 - Contact);
        var lift = KneeLift * float.SinPi(MathF.Pow(swung, 0.75f));
        return new(x, lift, float.Lerp(-reach, reach, Ease.InOut.Apply(swung)), Turn: x, Heel: 35 * (1 - swung * swung));
    }
}
