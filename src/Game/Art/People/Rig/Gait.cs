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
    /// Keys that carry a body from one place to another, facing the way it goes. <paramref name="styled"/> changes each
    /// pose, say to carry something.
    /// </summary>
    public IEnumerable<Key<Pose>> Between(Vector3 from, Vector3 to, float start, float end, Func<Pose, Pose>? styled = null)
    {
        var cycles = Vector3.Distance(from, to) / (Stride * PropDrawing.MetresPerCentimetre);
        var steps = MathF.Ceiling(cycles * KeysPerCycle);
        for (var step = 0; step <= steps; step++)
        {
            var done = step / steps;
            var pose = At(done * cycles) with { Travel = Vector3.Lerp(from, to, done), Facing = Placement.HeadingOf(to - from) };
            yield return new(float.Lerp(start, end, done), styled?.Invoke(pose) ?? pose, Ease.Linear);
        }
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
