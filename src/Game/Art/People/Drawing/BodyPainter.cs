namespace TarviCricket.Game.Art;

/// <summary>Draws a whole person, part by part from the farthest to the nearest.</summary>
readonly struct BodyPainter(BodyPen pen, Look look, Pose pose, BatVariations? bat)
{
    enum Part { Trunk, Head, LeftArm, RightArm, Bat }

    /// <summary>An arm level with the trunk is drawn over it; it must be this many metres behind to go under.</summary>
    const float ArmBias = 0.045f;

    readonly Skeleton body = new(pose);

    public static void DrawShadow(SKCanvas canvas, in Camera camera, in Matrix4x4 toStreet, in Skeleton body)
    {
        var feet = Vector3.Transform((body.LeftLeg.End + body.RightLeg.End) / 2, toStreet);
        var neck = Vector3.Transform(body.Neck, toStreet);
        var middle = (feet + neck) / 2;
        var centre = camera.Project(new(middle.X + 0.06f, 0, middle.Z));
        var scale = camera.ScaleAt(middle.Z) / (1 + feet.Y * 0.6f);
        var wide = (0.42f + Math.Abs(feet.X - neck.X) / 2) * scale;
        var deep = Math.Max(0.4f * camera.EyeHeight / middle.Z, 0.085f) * scale;
        canvas.DrawOval(centre.X, centre.Y, wide * 1.2f, deep * 1.2f, Paints.Fill(Palette.Shadow.Faded(0.4f)));
        canvas.DrawOval(centre.X, centre.Y, wide * 0.9f, deep * 0.9f, Paints.Fill(Palette.Shadow.Faded(0.7f)));
    }

    public void Draw(float seconds)
    {
        var trunk = pen.DepthOf(Vector3.Lerp(body.Hips, body.Neck, 0.75f));
        Span<Part> parts = [Part.Trunk, Part.Head, Part.LeftArm, Part.RightArm, Part.Bat];
        Span<float> nearness =
        [
            -trunk,
            0.06f - Math.Min(trunk, pen.DepthOf(body.Head)),
            NearnessOf(body.LeftArm),
            NearnessOf(body.RightArm),
            ArmBias - pen.DepthOf(body.LeftArm.End + body.Bat * 14),
        ];
        nearness.Sort(parts);

        var limbs = new LimbPainter(pen, look);
        limbs.OutlineShoulder(body.LeftArm);
        limbs.OutlineShoulder(body.RightArm);
        foreach (var part in parts)
        {
            if (part == Part.Trunk)
                DrawTrunk(limbs);
            else if (part == Part.Head)
                new HeadPainter(pen, look, pose, body).Draw(seconds);
            else if (part == Part.Bat)
                DrawBat(limbs);
            else
                limbs.DrawArm(part == Part.LeftArm ? body.LeftArm : body.RightArm, FingersOf(part), body.Neck);
        }
    }

    float NearnessOf(in Limb arm) => ArmBias - pen.DepthOf(arm.Root * 0.4f + arm.Joint * 0.3f + arm.End * 0.3f);

    /// <summary>Only the right hand points, and a hand that holds the bat is closed.</summary>
    Fingers FingersOf(Part arm) =>
        arm == Part.LeftArm && (bat is not null || pose.Fingers == Fingers.Pointing) ? Fingers.Closed : pose.Fingers;

    void DrawTrunk(in LimbPainter limbs)
    {
        limbs.DrawLegs(body);
        TopPainter.Draw(pen, look, body);
    }

    void DrawBat(in LimbPainter limbs)
    {
        if (bat is not { } held)
            return;

        BatPainter.Draw(pen, held, body.LeftArm.End, body.SweetSpot);
        limbs.DrawHand(body.LeftArm, Fingers.Closed, body.Neck);
        if (pose.Grip > 0.9f)
            limbs.DrawHand(body.RightArm, Fingers.Closed, body.Neck);
    }
}
