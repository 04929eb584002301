namespace TarviCricket.Game.Art;

/// <summary>Draws the features on a head of radius 1 that is turned <paramref name="view"/> degrees from the camera.</summary>
readonly struct FacePainter(BodyPen pen, Look look, int view, float ink)
{
    const float EyeTurn = 26, BlinkEvery = 3.7f, BlinkSeconds = 0.11f;

    static readonly SKColor Blush = new(0x40F0504A), Throat = new(0xFF7A2238), Tongue = new(0xFFF2727A);

    [Cache]
    static readonly SKPath Moustache = SKPath.ParseSvgPathData("M0-.14Q.3-.26 .5 .06Q.2 .12 0-.02Q-.2 .12-.5 .06Q-.3-.26 0-.14Z");

    /// <summary>In the order of <see cref="Expression"/>.</summary>
    [Cache]
    static readonly Features[] expressions =
    [
        new(EyesOpen: 1, BrowLift: 0.02f, Frown: -0.02f, "M-.24-.02Q0 .17 .24-.02"),
        new(EyesOpen: 0.85f, BrowLift: -0.04f, Frown: 0.07f, "M-.16 .06Q.04 .1 .2 0"),
        new(EyesOpen: 0.7f, BrowLift: -0.07f, Frown: 0.1f, "M-.26-.03H.26Q.3 .17 .18 .17H-.18Q-.3 .17-.26-.03Z", Palette.White),
        new(EyesOpen: 1, BrowLift: 0.07f, Frown: -0.03f, "M-.33-.07Q0 0 .33-.07Q.28 .29 0 .29T-.33-.07Z", Throat),
        new(EyesOpen: 1, BrowLift: 0.04f, Frown: 0.06f, "M-.26-.06Q0-.14 .26-.06Q.3 .33 0 .33T-.26-.06Z", Throat),
        new(EyesOpen: 1.15f, BrowLift: 0.11f, Frown: -0.05f, "M0-.06C.2-.06 .2 .29 0 .29S-.2-.06 0-.06Z", Throat),
        new(EyesOpen: 0.85f, BrowLift: 0.02f, Frown: -0.11f, "M-.2 .15Q0-.04 .2 .15"),
    ];

    SKCanvas Canvas => pen.Canvas;

    public void Draw(Expression expression, float nod, float seconds)
    {
        var features = expressions[(int)expression];
        var drop = Math.Clamp(nod / 220, -0.14f, 0.1f) * Math.Max(0, float.CosPi(view / 180f));
        var isBlinking = seconds % BlinkEvery > BlinkEvery - BlinkSeconds;
        for (var side = -1; side <= 1; side += 2)
        {
            if (!EnterFeature(side * EyeTurn, 0.82f, 0.08f + drop, side))
                continue;

            DrawEye(features, isBlinking, side);
            Canvas.Restore();
        }

        if (pen.IsDetailed && Math.Abs(view) < 60)
        {
            var nose = float.SinPi(view / 180f) * 0.98f;
            Canvas.DrawOval(nose, 0.33f + drop, 0.1f, 0.065f, Paints.Fill(BodyPen.Shaded(BodyPen.Shaded(look.Skin))));
            if (look.HasBindi)
                pen.Disc(new(nose * 0.9f, drop - 0.22f), 0.06f, Palette.Red);
        }

        if (EnterFeature(-view * 0.15f, 0.78f, 0.54f + drop * 0.7f, 1))
        {
            DrawMouth(features);
            Canvas.Restore();
        }
    }

    /// <summary>
    /// Moves the canvas to a place on the face, narrowed as it turns away. False when that place is out of sight.
    /// </summary>
    bool EnterFeature(float turn, float distance, float y, int side)
    {
        var (aside, ahead) = float.SinCosPi((view + turn) / 180);
        if (ahead < 0.05f)
            return false;

        pen.Enter(new(aside * distance, y), new(side * float.Lerp(0.5f, 1.04f, ahead), 0), Vector2.UnitY);
        return true;
    }

    /// <summary>Draws the eye on the right of the screen; the other is its mirror image.</summary>
    void DrawEye(Features features, bool isBlinking, int side)
    {
        var (wide, tall) = (0.2f * look.Eyes, 0.23f * look.Eyes * features.EyesOpen);
        var pupil = (float.SinPi(view / 180f) * side * 0.06f) - 0.02f;
        if (isBlinking)
        {
            Canvas.DrawLine(-0.16f, 0.05f, 0.16f, 0.05f, Paints.Stroke(Palette.Ink, ink * 0.8f));
        }
        else
        {
            Canvas.DrawOval(0, 0, wide, tall, Paints.Fill(Palette.White));
            Canvas.DrawOval(pupil, 0.01f, wide * 0.68f, Math.Min(tall, 0.175f * look.Eyes), Paints.Fill(Palette.Ink));
        }

        if (pen.IsDetailed && !isBlinking)
        {
            pen.Disc(new(pupil - side * 0.045f, -0.055f), 0.048f, Palette.White);
            Canvas.DrawArc(new(-wide, -tall, wide, tall), 195, 150, useCenter: false, Paints.Stroke(Palette.Ink, ink * 0.6f));
            if (look.HasLashes)
                Canvas.DrawLine(0.17f, -0.1f, 0.28f, -0.17f, Paints.Stroke(Palette.Ink, ink * 0.6f));
        }

        if (pen.IsDetailed)
            Canvas.DrawOval(0.12f, 0.35f, 0.16f, 0.09f, Paints.Fill(Blush));
        if (look.HasGlasses)
            Canvas.DrawCircle(-0.02f, 0, 0.31f, Paints.Stroke(Palette.Ink, ink * 0.5f));

        var brow = -0.34f - features.BrowLift;
        var hair = Paints.Stroke(look.HairColour, 0.08f * look.Brows);
        Canvas.DrawLine(-0.15f, brow + features.Frown, 0.16f, brow - features.Frown * 0.4f, hair);
    }

    void DrawMouth(Features features)
    {
        if (features.Inside is { } inside)
            Canvas.DrawPath(features.Mouth, Paints.Fill(inside));
        if (features.Inside == Throat && pen.IsDetailed)
            Canvas.DrawOval(0, 0.21f, 0.13f, 0.07f, Paints.Fill(Tongue));
        Canvas.DrawPath(features.Mouth, Paints.Stroke(Palette.Ink, ink * 0.7f));
        if (!look.HasMoustache)
            return;

        Canvas.DrawPath(Moustache, Paints.Fill(look.HairColour));
        Canvas.DrawPath(Moustache, Paints.Stroke(Palette.Ink, ink * 0.5f));
    }

    sealed record Features(float EyesOpen, float BrowLift, float Frown, string Lips, SKColor? Inside = null)
    {
        public SKPath Mouth { get; } = SKPath.ParseSvgPathData(Lips);
    }
}
