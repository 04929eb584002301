namespace TarviCricket.Game.Art;

/// <summary>A tapered piece of a body on the canvas.</summary>
readonly record struct Taper(Vector2 From, Vector2 To, float FromRadius, float ToRadius, bool IsHemmed = false)
{
    public float Length => Vector2.Distance(From, To);

    public Vector2 Along => From == To ? Vector2.UnitY : Vector2.Normalize(To - From);

    /// <summary>The stretch between two fractions of its length.</summary>
    public Taper Part(float start, float end) =>
        new(Vector2.Lerp(From, To, start), Vector2.Lerp(From, To, end), float.Lerp(FromRadius, ToRadius, start),
            float.Lerp(FromRadius, ToRadius, end), IsHemmed);
}

/// <summary>Draws in a pose's centimetres, in the cartoon's manner: an ink outline, a flat colour and one side in shade.</summary>
readonly struct BodyPen
{
    /// <summary>Below this many canvas units to the centimetre, shading and small things are lost on the eye.</summary>
    const float DetailUnit = 0.85f;

    const float LitShare = 0.74f;

    static readonly SKColor ShadeTint = new(0xFF5A2860);
    static readonly Vector2 Sun = new(-1, -0.45f);

    readonly Camera camera;
    readonly Matrix4x4 toStreet;

    public BodyPen(SKCanvas canvas, in Camera camera, in Matrix4x4 toStreet)
    {
        (Canvas, this.camera, this.toStreet) = (canvas, camera, toStreet);
        Unit = camera.ScaleAt(toStreet.Translation.Z) * toStreet.M22;
        Ink = 0.65f + Unit * 1.05f;
    }

    public SKCanvas Canvas { get; init; }

    /// <summary>Canvas units to the centimetre.</summary>
    public float Unit { get; }

    /// <summary>The width of an outline.</summary>
    public float Ink { get; }

    public bool IsDetailed => Unit >= DetailUnit;

    public static SKColor Shaded(SKColor colour) => colour.Mix(ShadeTint, 0.22f);

    public Vector2 At(Vector3 point) => camera.Project(Vector3.Transform(point, toStreet));

    /// <summary>Metres from the camera.</summary>
    public float DepthOf(Vector3 point) => Vector3.Transform(point, toStreet).Z;

    /// <summary>How a direction looks from the camera, in degrees: 0 is straight at it and 90 to the right of the screen.</summary>
    public float ViewAngleOf(Vector3 direction)
    {
        var (way, place) = (Vector3.TransformNormal(direction, toStreet), toStreet.Translation);
        return float.RadiansToDegrees(MathF.Atan2(way.X * place.Z - way.Z * place.X, -way.X * place.X - way.Z * place.Z));
    }

    public Taper Taper(Vector3 from, Vector3 to, float fromRadius, float toRadius, bool isHemmed = false) =>
        new(At(from), At(to), fromRadius * Unit, toRadius * Unit, isHemmed);

    public void Draw(in Taper taper, SKColor colour)
    {
        Outline(taper);
        Paint(taper, colour);
    }

    /// <summary>Draws a sleeve or the leg of a pair of shorts, which has no seam where it leaves the body.</summary>
    public void DrawCuff(in Taper cuff, SKColor colour)
    {
        Outline(cuff, isRootOpen: true);
        Fill(cuff, colour);
        if (IsDetailed)
            Fill(Strip(cuff, 1 - LitShare, -1), Shaded(colour));
    }

    /// <summary>Draws two tapers as one bent shape, with no line across the joint.</summary>
    public void Draw(in Taper upper, in Taper lower, SKColor colour, bool isRootOpen = false)
    {
        Outline(upper, isRootOpen);
        Outline(lower);
        var ground = IsDetailed ? Shaded(colour) : colour;
        Fill(upper, ground);
        Fill(lower, ground);
        Light(upper, colour);
        Light(lower, colour);
    }

    /// <summary>Lays down ink that the colour then covers but for a rim. An open root has none: it grows from the body.</summary>
    public void Outline(in Taper taper, bool isRootOpen = false)
    {
        var from = isRootOpen ? taper.From + taper.Along * Math.Min(Ink * 2.4f, taper.Length / 2) : taper.From;
        var to = taper.IsHemmed ? taper.To + taper.Along * Ink * 0.8f : taper.To;
        var flare = taper.ToRadius > taper.FromRadius ? 1.3f : 1;
        Fill(new(from, to, taper.FromRadius + Ink, taper.ToRadius + Ink * flare, taper.IsHemmed), Palette.Ink);
    }

    public void Paint(in Taper taper, SKColor colour)
    {
        Fill(taper, IsDetailed ? Shaded(colour) : colour);
        Light(taper, colour);
    }

    public void Fill(in Taper taper, SKColor colour)
    {
        var (shape, stretch) = Tapers.Nearest(taper.Length / taper.FromRadius, taper.ToRadius / taper.FromRadius, taper.IsHemmed);
        var along = taper.Along * taper.FromRadius;
        Enter(taper.From, along * stretch, new(-along.Y, along.X));
        Canvas.DrawPath(shape, Paints.Fill(colour));
        Canvas.Restore();
    }

    public void Disc(Vector2 centre, float radius, SKColor colour) =>
        Canvas.DrawCircle(centre.X, centre.Y, radius, Paints.Fill(colour));

    /// <summary>Saves the canvas and gives it a new origin and axes; the caller restores it.</summary>
    public void Enter(Vector2 origin, Vector2 x, Vector2 y)
    {
        Canvas.Save();
        Canvas.Concat(new SKMatrix(x.X, y.X, origin.X, x.Y, y.Y, origin.Y, 0, 0, 1));
    }

    /// <summary>A share of a taper's width, along its sunny side (1) or its shady one (-1).</summary>
    static Taper Strip(in Taper taper, float share, int side)
    {
        var across = new Vector2(-taper.Along.Y, taper.Along.X);
        var shift = across * (Vector2.Dot(across, Sun) > 0 ? side : -side) * (1 - share);
        var (from, to) = (taper.From + shift * taper.FromRadius, taper.To + shift * taper.ToRadius);
        return new(from, to, taper.FromRadius * share, taper.ToRadius * share, taper.IsHemmed);
    }

    void Light(in Taper taper, SKColor colour)
    {
        if (IsDetailed)
            Fill(Strip(taper, LitShare, 1), colour);
    }
}
