namespace TarviCricket.Game.Art;

/// <summary>An arm or a leg: shoulder, elbow and hand, or hip, knee and ankle.</summary>
public readonly record struct Limb(Vector3 Root, Vector3 Joint, Vector3 End)
{
    /// <summary>Two bones of one length, reaching as near to a target as they can and bending towards a side.</summary>
    public static Limb Reaching(Vector3 root, Vector3 target, float bone, Vector3 bend)
    {
        var along = Vector3.Normalize(target - root);
        var half = Math.Min(Vector3.Distance(root, target) / 2, bone);
        var aside = Vector3.Normalize(bend - along * Vector3.Dot(bend, along));
        return new(root, root + along * half + aside * MathF.Sqrt(bone * bone - half * half), root + along * half * 2);
    }
}

/// <summary>Every joint of a <see cref="Pose"/>, in the pose's own centimetres. Bones never stretch.</summary>
public readonly struct Skeleton
{
    public const float ArmBone = 25, LegBone = 30.5f, AnkleHeight = 7, ShoulderWidth = 14.5f;

    /// <summary>Distances down the bat from the top hand.</summary>
    public const float BottomHand = 9, SweetSpotAlong = 50;

    const float BackLength = 43, ShoulderHeight = 34.5f, HipWidth = 7.5f, NeckLength = 19, FootLength = 12;

    public Skeleton(in Pose pose)
    {
        var lean = pose.Lean.Length();
        var tip = lean < 0.01f
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(new Vector3(pose.Lean.Y, 0, -pose.Lean.X) / lean, float.DegreesToRadians(lean));
        var up = Vector3.Transform(Vector3.UnitY, tip);
        var right = Vector3.Transform(Towards(pose.ChestTurn + 90), tip);
        Chest = Vector3.Transform(Towards(pose.ChestTurn), tip);

        var hip = Towards(pose.HipTurn + 90) * HipWidth;
        var (leftAnkle, rightAnkle) = (AnkleOf(pose.LeftFoot), AnkleOf(pose.RightFoot));
        var highest = Math.Min(HighestHip(pose.Hips - hip, leftAnkle), HighestHip(pose.Hips + hip, rightAnkle));
        Hips = pose.Hips with { Y = Math.Min(pose.Hips.Y, highest) };
        LeftLeg = Limb.Reaching(Hips - hip, leftAnkle, LegBone, Towards(pose.LeftFoot.Turn));
        RightLeg = Limb.Reaching(Hips + hip, rightAnkle, LegBone, Towards(pose.RightFoot.Turn));
        (LeftToe, RightToe) = (ToeOf(pose.LeftFoot, LeftLeg.End), ToeOf(pose.RightFoot, RightLeg.End));

        // People keep their eyes level, so the head tips only half as far as the back.
        Neck = Hips + up * BackLength;
        Gaze = Towards(pose.HeadTurn);
        Crown = Vector3.Normalize(up + Vector3.UnitY * 1.4f + Gaze * (pose.Nod / 40));
        Head = Neck + Crown * NeckLength + Gaze * 1.5f;

        var shoulders = Hips + up * ShoulderHeight;
        var (leftShoulder, rightShoulder) = (shoulders - right * ShoulderWidth, shoulders + right * ShoulderWidth);
        Bat = Vector3.Normalize(pose.Bat);
        var shared = WithinReach(WithinReach(pose.LeftHand, leftShoulder), rightShoulder - Bat * BottomHand);
        var leftHand = WithinReach(Vector3.Lerp(pose.LeftHand, shared, pose.Grip), leftShoulder);
        var rightHand = Vector3.Lerp(pose.RightHand, leftHand + Bat * BottomHand, pose.Grip);
        var hang = Chest * -0.5f - up * 0.5f;
        LeftArm = Limb.Reaching(leftShoulder, leftHand, ArmBone, hang - right * 0.7f + pose.LeftElbow);
        RightArm = Limb.Reaching(rightShoulder, rightHand, ArmBone, hang + right * 0.7f + pose.RightElbow);
    }

    public Vector3 Hips { get; }
    public Vector3 Neck { get; }
    public Vector3 Head { get; }
    public Limb LeftArm { get; }
    public Limb RightArm { get; }
    public Limb LeftLeg { get; }
    public Limb RightLeg { get; }
    public Vector3 LeftToe { get; }
    public Vector3 RightToe { get; }

    // Directions, each of length 1.
    public Vector3 Chest { get; }
    public Vector3 Gaze { get; }
    public Vector3 Crown { get; }
    public Vector3 Bat { get; }

    public Vector3 SweetSpot => LeftArm.End + Bat * SweetSpotAlong;

    public Vector3 BetweenHands => (LeftArm.End + RightArm.End) / 2;

    /// <summary>The level direction that many degrees to the right of straight ahead.</summary>
    public static Vector3 Towards(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(sin, 0, cos);
    }

    static Vector3 AnkleOf(Foot foot) => new(foot.X, foot.Y + AnkleHeight + float.SinPi(foot.Heel / 180) * FootLength, foot.Z);

    static Vector3 ToeOf(Foot foot, Vector3 ankle)
    {
        var (sin, cos) = float.SinCosPi(foot.Heel / 180);
        return ankle + (Towards(foot.Turn) * cos - Vector3.UnitY * sin) * FootLength;
    }

    /// <summary>A long stride lowers the hips; it never lifts a foot.</summary>
    static float HighestHip(Vector3 hip, Vector3 ankle) =>
        ankle.Y + MathF.Sqrt(Math.Max(0, 4 * LegBone * LegBone - (hip - ankle with { Y = hip.Y }).LengthSquared()));

    static Vector3 WithinReach(Vector3 hand, Vector3 shoulder) =>
        Vector3.Lerp(shoulder, hand, Math.Min(1, 2 * ArmBone / Vector3.Distance(shoulder, hand)));
}
