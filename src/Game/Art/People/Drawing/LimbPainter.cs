namespace TarviCricket.Game.Art;

/// <summary>Draws arms and legs with what is worn on them. Radii are centimetres.</summary>
readonly struct LimbPainter(BodyPen pen, Look look)
{
    const float Shoulder = 5.2f, Elbow = 4.3f, Wrist = 3.3f, Palm = 5, Sleeve = 6.2f;
    const float Thigh = 7, Knee = 5.5f, Ankle = 3.7f, ShortsLeg = 9;

    /// <summary>Limbs thicken less than the trunk does.</summary>
    readonly float girth = float.Lerp(1, look.Girth, 0.7f);

    /// <summary>Goes under the whole body, to give the shoulder the outline that its open root leaves out.</summary>
    public void OutlineShoulder(in Limb arm) =>
        pen.Disc(pen.At(arm.Root), (look.Top == TopStyle.Vest ? Shoulder : Sleeve) * girth * pen.Unit + pen.Ink, Palette.Ink);

    public void DrawArm(in Limb arm, Fingers fingers, Vector3 neck)
    {
        if (look.Top == TopStyle.Kurta)
        {
            var cuff = Piece(arm.Joint, arm.End, 5, 4.2f).Part(0, 0.8f);
            pen.Draw(Piece(arm.Root, arm.Joint, Sleeve, 5), cuff, look.TopColour, isRootOpen: true);
        }
        else
        {
            var forearm = Piece(arm.Joint, arm.End, Elbow, Wrist);
            pen.Draw(Piece(arm.Root, arm.Joint, Shoulder, Elbow), forearm, look.Skin, isRootOpen: true);
            if (look.Top != TopStyle.Vest)
                DrawSleeve(arm);
        }

        DrawHand(arm, fingers, neck);
    }

    public void DrawHand(in Limb arm, Fingers fingers, Vector3 neck)
    {
        var forearm = Piece(arm.Joint, arm.End, Elbow, Wrist);
        var (centre, along) = (forearm.To, forearm.Along);
        var across = new Vector2(-along.Y, along.X);
        if (Vector2.Dot(across, pen.At(neck) - centre) < 0)
            across = -across;

        pen.Enter(centre, along * pen.Unit * Palm, across * pen.Unit * Palm);
        var shape = BodyShapes.Hand(fingers);
        pen.Canvas.DrawPath(shape, Paints.Fill(look.Skin));
        pen.Canvas.DrawPath(shape, Paints.Stroke(Palette.Ink, pen.Ink * 0.85f / (pen.Unit * Palm)));
        pen.Canvas.Restore();
    }

    public void DrawLegs(in Skeleton body)
    {
        var isLeftFarther = pen.DepthOf(FromKnee(body.LeftLeg, -0.5f)) > pen.DepthOf(FromKnee(body.RightLeg, -0.5f));
        var seat = Piece(body.LeftLeg.Root, body.RightLeg.Root, ShortsLeg, ShortsLeg);
        pen.Outline(seat);
        DrawLeg(isLeftFarther ? body.LeftLeg : body.RightLeg, isLeftFarther ? body.LeftToe : body.RightToe);
        pen.Fill(seat, look.BottomColour);
        DrawLeg(isLeftFarther ? body.RightLeg : body.LeftLeg, isLeftFarther ? body.RightToe : body.LeftToe);

        if (look.Bottom is BottomStyle.Skirt or BottomStyle.Wrap)
            DrawDrape(body);
    }

    /// <summary>A point on a leg: -1 is the hip, 0 the knee and 1 the ankle.</summary>
    static Vector3 FromKnee(in Limb leg, float along) => Vector3.Lerp(leg.Joint, along < 0 ? leg.Root : leg.End, Math.Abs(along));

    Taper Piece(Vector3 from, Vector3 to, float fromRadius, float toRadius, bool isHemmed = false) =>
        pen.Taper(from, to, fromRadius * girth, toRadius * girth, isHemmed);

    void DrawSleeve(in Limb arm)
    {
        var sleeve = Piece(arm.Root, Vector3.Lerp(arm.Root, arm.Joint, 0.58f), Sleeve, Sleeve, isHemmed: true);
        var colour = look.Pattern == TopPattern.Yoke ? look.Trim : look.TopColour;

        // An arm that points at the camera or away from it shows no hem.
        pen.DrawCuff(sleeve with { IsHemmed = sleeve.Length > sleeve.FromRadius }, colour);
    }

    void DrawLeg(in Limb leg, Vector3 toe)
    {
        if (look.Bottom == BottomStyle.Trousers)
        {
            DrawFoot(leg.End, toe);
            var shin = Piece(leg.Joint, leg.End, Knee + 1.3f, Ankle + 1.6f, isHemmed: true).Part(0, 0.9f);
            pen.Draw(Piece(leg.Root, leg.Joint, ShortsLeg - 0.5f, Knee + 1.3f), shin, look.BottomColour, isRootOpen: true);
            return;
        }

        var calf = Piece(leg.Joint, leg.End, Knee, Ankle);
        if (look.Bottom == BottomStyle.Wrap)
            pen.Draw(calf.Part(0.6f, 1), look.Skin);
        else
            pen.Draw(Piece(leg.Root, leg.Joint, Thigh, Knee).Part(0.4f, 1), calf, look.Skin);
        if (look.Socks is { } socks)
            pen.Paint(calf.Part(1, 0.66f) with { IsHemmed = true }, socks);
        DrawFoot(leg.End, toe);
        if (look.Bottom != BottomStyle.Shorts)
            return;

        var shorts = Piece(leg.Root, Vector3.Lerp(leg.Root, leg.Joint, 0.7f), ShortsLeg, ShortsLeg - 0.6f, isHemmed: true);
        pen.DrawCuff(shorts, look.BottomColour);
    }

    void DrawFoot(Vector3 ankle, Vector3 toe)
    {
        var drop = new Vector3(0, 2.6f, 0);
        var foot = pen.Taper(ankle - drop, toe - drop, 5.2f, 5);
        if (look.Shoes is not { } shoes)
        {
            pen.Draw(foot with { FromRadius = foot.FromRadius * 0.8f, ToRadius = foot.ToRadius * 0.75f }, look.Skin);
            return;
        }

        pen.Outline(foot);
        if (!pen.IsDetailed)
        {
            pen.Fill(foot, shoes);
            return;
        }

        var sole = new Vector2(0, pen.Unit);
        pen.Fill(foot, Palette.Cream);
        pen.Fill(new(foot.From - sole, foot.To - sole, foot.FromRadius - pen.Unit * 0.7f, foot.ToRadius - pen.Unit * 0.9f), shoes);
    }

    /// <summary>Cloth that hangs from the waist and is pushed wide by the knees or the ankles.</summary>
    void DrawDrape(in Skeleton body)
    {
        var length = look.Bottom == BottomStyle.Wrap ? 0.8f : -0.2f;
        var (left, right) = (FromKnee(body.LeftLeg, length), FromKnee(body.RightLeg, length));
        var waist = body.Hips + new Vector3(0, 3, 0);
        var drape = pen.Taper(waist, (left + right) / 2, 15.5f * look.Girth, 11 * girth, isHemmed: true);
        var spread = Math.Abs(pen.At(left).X - pen.At(right).X) / 2;
        pen.DrawCuff(drape with { ToRadius = Math.Max(drape.ToRadius + spread, drape.FromRadius * 1.15f) }, look.BottomColour);
    }
}
