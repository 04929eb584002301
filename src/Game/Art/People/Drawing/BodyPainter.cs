namespace TarviCricket.Game.Art;

/// <summary>Draws a whole person, part by part from the farthest to the nearest.</summary>
readonly struct BodyPainter(BodyPen pen, Look look, Pose pose, BatVariations? bat)
{
    enum Part { Trunk, Head, LeftArm, RightArm, Bat }

    /// <summary>An arm level with the trunk is drawn over it; it must be this many metres behind to go under.</summary>
    const float ArmBias = 0.045f;

    /// <summary>Centimetres that hair, clothes and the rest stand out from the bones.</summary>
    const float HairRoom = 42, HipRoom = 30, LimbRoom = 15, BatRoom = 29;

    readonly Skeleton body = new(pose);

    public SKCanvas Canvas => pen.Canvas;

    public Vector2 Head => pen.At(body.Head);

    /// <summary>The part of the canvas that the drawing stays within.</summary>
    public SKRect Bounds
    {
        get
        {
            var bounds = SKRect.Union(Around(body.Head, HairRoom), Around(body.Hips, HipRoom));
            foreach (var limb in (ReadOnlySpan<Limb>)[body.LeftArm, body.RightArm, body.LeftLeg, body.RightLeg])
                bounds.Union(SKRect.Union(Around(limb.Joint, LimbRoom), Around(limb.End, LimbRoom)));
            bounds.Union(SKRect.Union(Around(body.LeftToe, LimbRoom), Around(body.RightToe, LimbRoom)));
            return bat is null ? bounds : SKRect.Union(bounds, Around(body.SweetSpot, BatRoom));
        }
    }

    /// <summary>The same drawing, to be made on another canvas.</summary>
    public BodyPainter On(SKCanvas canvas) => new(pen with { Canvas = canvas }, look, pose, bat);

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

        // A stout trunk carries its arms further out than the bones do. Side-on they tuck in, or the far one shows as a hump.
        var sideOn = Math.Abs(float.SinPi(pen.ViewAngleOf(body.Chest) / 180));
        var outwards = (body.RightArm.Root - body.LeftArm.Root) * ((look.Girth - 1) * 0.4f - sideOn * 0.2f);
        var left = body.LeftArm with { Root = body.LeftArm.Root - outwards };
        var right = body.RightArm with { Root = body.RightArm.Root + outwards };
        var limbs = new LimbPainter(pen, look);
        limbs.OutlineShoulder(left);
        limbs.OutlineShoulder(right);
        foreach (var part in parts)
        {
            if (part == Part.Trunk)
                DrawTrunk(limbs);
            else if (part == Part.Head)
                new HeadPainter(pen, look, pose, body).Draw(seconds);
            else if (part == Part.Bat)
                DrawBat(limbs);
            else
                limbs.DrawArm(part == Part.LeftArm ? left : right, FingersOf(part), body.Neck);
        }
    }

    SKRect Around(Vector3 joint, float room)
    {
        var (at, reach) = (pen.At(joint), room * pen.Unit);
        return new(at.X - reach, at.Y - reach, at.X + reach, at.Y + reach);
    }

    /// <summary>
    /// From behind, the far arm stays hidden by the back wherever its hand goes; from the front, arms cross the chest.
    /// </summary>
    float NearnessOf(in Limb arm)
    {
        var isFromBehind = Math.Abs(pen.ViewAngleOf(body.Chest)) > 80;
        var depth = pen.DepthOf(arm.Root * 0.4f + arm.Joint * 0.3f + arm.End * 0.3f);
        return ArmBias - (isFromBehind ? Math.Max(depth, pen.DepthOf(arm.Root)) : depth);
    }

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
