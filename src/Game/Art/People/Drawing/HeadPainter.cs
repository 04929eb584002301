namespace TarviCricket.Game.Art;

/// <summary>Draws a head from whichever side the camera sees, in head radii with y down.</summary>
readonly struct HeadPainter
{
    /// <summary>In centimetres.</summary>
    public const float Radius = 20.5f;

    static readonly SKColor Gloss = new(0x38FFFFFF);

    readonly BodyPen pen;
    readonly Look look;
    readonly Pose pose;
    readonly Vector2 centre, down;
    readonly float radius, ink;
    readonly int view;

    public HeadPainter(in BodyPen pen, Look look, in Pose pose, in Skeleton body)
    {
        (this.pen, this.look, this.pose) = (pen, look, pose);
        centre = pen.At(Vector3.Lerp(body.Neck, body.Head, look.HeadSize));
        down = Vector2.Normalize(pen.At(body.Head) - pen.At(body.Head + body.Crown));
        radius = Radius * look.HeadSize * pen.Unit;
        ink = pen.Ink / radius;
        view = (int)MathF.Round(pen.ViewAngleOf(body.Gaze) / HeadShapes.ViewStep) * HeadShapes.ViewStep;
    }

    SKCanvas Canvas => pen.Canvas;

    public void Draw(float seconds)
    {
        var chubbiness = float.Lerp(1, look.Girth, 0.3f);
        pen.Enter(centre, new Vector2(down.Y, -down.X) * radius * chubbiness, down * radius);
        var sway = 0.08f * MathF.Sin(seconds * 3);
        DrawAttachments(isNear: false, sway);

        var (skull, shade) = HeadShapes.Skull(view);
        Canvas.DrawPath(skull, Paints.Fill(look.Skin));
        if (pen.IsDetailed)
            Canvas.DrawPath(shade, Paints.Fill(BodyPen.Shaded(look.Skin)));
        Canvas.DrawPath(skull, Paints.Stroke(Palette.Ink, ink));
        new FacePainter(pen, look, view, ink).Draw(pose.Face, pose.Nod, seconds);

        DrawShell(HeadShapes.Hair(look.Hair, view), look.HairColour);
        if (look.Headwear != Headwear.None)
            DrawShell(HeadShapes.Hat(look.Headwear, view), look.HeadwearColour);
        if (pen.IsDetailed)
            Canvas.DrawArc(new(-0.84f, -0.88f, 0.84f, 0.7f), 222, 42, useCenter: false, Paints.Stroke(Gloss, 0.13f));
        DrawAttachments(isNear: true, sway);
        Canvas.Restore();
    }

    /// <summary>Where a point appears that lies so far out from the head's axis, so many degrees round from the nose.</summary>
    Vector2 Around(float turn, float distance, float y) => new(float.SinPi((view + turn) / 180) * distance, y);

    bool IsNear(float turn) => float.CosPi((view + turn) / 180) > 0.2f;

    void DrawShell(SKPath shell, SKColor colour)
    {
        Canvas.DrawPath(shell, Paints.Fill(colour));
        if (pen.IsDetailed || colour != Complexion.BlackHair)
            Canvas.DrawPath(shell, Paints.Stroke(Palette.Ink, ink));
    }

    /// <summary>Draws what sticks out of the head, on the side nearer to the camera or on the other.</summary>
    void DrawAttachments(bool isNear, float sway)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            if (look.Hair == HairStyle.Bald && !isNear)
                DrawBall(Around(side * 100, 0.93f, -0.14f), 0.27f, look.HairColour);
            if (IsNear(side * 92) == isNear && (isNear || float.CosPi((view + side * 92) / 180f) > -0.4f))
                DrawEar(side * 92, isNear);

            var tied = side * 122;
            if (look.Hair == HairStyle.Plaits && IsNear(tied) == isNear)
                DrawTail(Around(tied, 0.95f, 0.45f), Around(tied, 1.2f, 0.9f), Around(tied, 1.15f + sway, 1.6f), 0.2f);
            else if (look.Hair == HairStyle.Bunches && IsNear(tied) == isNear)
                DrawTail(Around(tied, 1.02f, -0.66f), Around(tied, 1.5f, -0.42f), Around(tied, 1.62f + sway, 0.5f), 0.3f);
        }

        if (look.Hair == HairStyle.Bun && IsNear(180) == isNear)
            DrawBall(Around(180, 1.1f, 0.15f), 0.42f, look.HairColour);

        if (look.Headwear == Headwear.Topknot && !isNear)
            DrawTopknot(Around(0, 0.42f, -1.1f));
        else if (look.Headwear == Headwear.Cap && IsNear(0) == isNear)
            DrawPeak(Around(0, 0.95f, -0.42f));
        else if (look.Headwear == Headwear.BackwardCap && IsNear(180) == isNear)
            DrawPeak(Around(180, 1.05f, -0.02f));
    }

    void DrawEar(float turn, bool isNear)
    {
        var ear = Around(turn, 0.98f, 0.22f);
        DrawBall(ear, 0.17f, look.Skin);
        if (isNear && pen.IsDetailed)
            pen.Disc(ear, 0.085f, BodyPen.Shaded(look.Skin));
    }

    void DrawBall(Vector2 at, float size, SKColor colour)
    {
        pen.Disc(at, size + ink * 0.8f, Palette.Ink);
        pen.Disc(at, size, colour);
    }

    void DrawTail(Vector2 root, Vector2 middle, Vector2 tip, float thickness)
    {
        pen.Fill(new(middle, root, thickness + ink, 0.18f + ink), Palette.Ink);
        pen.Fill(new(middle, tip, thickness + ink, 0.07f + ink), Palette.Ink);
        pen.Fill(new(middle, root, thickness, 0.18f), look.HairColour);
        pen.Fill(new(middle, tip, thickness, 0.07f), look.HairColour);
        DrawBall(root, 0.2f, look.HeadwearColour);
    }

    void DrawTopknot(Vector2 at)
    {
        DrawBall(at, 0.4f, look.HeadwearColour);
        Canvas.DrawLine(at.X - 0.3f, at.Y + 0.02f, at.X + 0.3f, at.Y + 0.02f, Paints.Stroke(Palette.Cream, 0.12f));
    }

    void DrawPeak(Vector2 at)
    {
        var wide = 0.85f - 0.25f * Math.Abs(at.X);
        Canvas.DrawOval(at.X, at.Y, wide + ink, 0.13f + ink, Paints.Fill(Palette.Ink));
        Canvas.DrawOval(at.X, at.Y, wide, 0.13f, Paints.Fill(BodyPen.Shaded(look.HeadwearColour)));
    }
}
