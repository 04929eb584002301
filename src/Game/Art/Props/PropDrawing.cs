namespace TarviCricket.Game.Art;

/// <summary>Stands pictures that are drawn in centimetres in the street.</summary>
static class PropDrawing
{
    const float MetresPerCentimetre = 0.01f;

    /// <summary>How much flatter than wide a shadow looks.</summary>
    const float ShadowFlatness = 0.2f;

    /// <summary>Canvas units per centimetre at a depth.</summary>
    public static float ZoomAt(this in Camera camera, float depth) => camera.ScaleAt(depth) * MetresPerCentimetre;

    public static void Prepare(this Picture picture, float zoom)
    {
        // Asking for the size parses the file, which a game without a window can put off for good.
        if (Picture.WorksAhead)
            picture.Prepare(new SKSize(picture.Size.Width * zoom, picture.Size.Height * zoom));
    }

    /// <summary>Draws a picture relative to the canvas origin, which is the prop's foot.</summary>
    public static void Place(this SKCanvas canvas, Picture picture, in Placing placing, float zoom)
    {
        if (placing.Opacity <= 0)
            return;

        var (width, height) = (picture.Size.Width * zoom, picture.Size.Height * zoom);
        canvas.Save();
        canvas.Translate(placing.X * zoom, -placing.Y * zoom);
        canvas.RotateDegrees(placing.Turn);
        canvas.Scale(placing.Width, 1);
        picture.Draw(canvas, SKRect.Create(-width / 2, -height / 2, width, height), placing.Opacity);
        canvas.Restore();
    }

    /// <summary>Saves the canvas and moves its origin to a point of the street.</summary>
    public static void StandAt(this SKCanvas canvas, in Camera camera, Vector3 foot)
    {
        var origin = camera.Project(foot);
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
    }

    public static void DrawShadow(this SKCanvas canvas, in Camera camera, Vector3 foot, float metresWide)
    {
        var middle = camera.Project(foot with { Y = 0 });
        var radius = metresWide / 2 * camera.ScaleAt(foot.Z);
        canvas.DrawOval(middle.X, middle.Y, radius, radius * ShadowFlatness, Paints.Fill(Palette.Shadow));
    }
}
