namespace TarviCricket.Game.Art;

/// <summary>Stands pictures that are drawn in centimetres in the street.</summary>
static class PropDrawing
{
    public const float MetresPerCentimetre = 0.01f;

    /// <summary>A shadow's length along the lane, as a share of its width.</summary>
    const float ShadowDepth = 0.5f;

    const float ZoomStep = 1.6f;

    /// <summary>Canvas units per centimetre at a depth.</summary>
    public static float ZoomAt(this in Camera camera, float depth) => camera.ScaleAt(depth) * MetresPerCentimetre;

    public static void Prepare(this IEnumerable<Piece> pieces, float depth)
    {
        var zoom = StreetPlan.Camera.ZoomAt(depth);
        foreach (var picture in pieces.Select(piece => piece.Picture))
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

    public static void Place(this SKCanvas canvas, IReadOnlyList<Piece> pieces, float seconds, float zoom)
    {
        for (var i = 0; i < pieces.Count; i++)
            canvas.Place(pieces[i].Picture, pieces[i].At(seconds), zoom);
    }

    /// <summary>Saves the canvas and, for something on the cross road, lets the corner houses hide it.</summary>
    public static void SaveAtDepth(this SKCanvas canvas, in Camera camera, float depth)
    {
        canvas.Save();
        if (depth > StreetPlan.HousesEndZ)
            Ground.ClipToOpening(canvas, camera);
    }

    /// <summary>Saves the canvas and moves its origin to a point of the street.</summary>
    public static void StandAt(this SKCanvas canvas, in Camera camera, Vector3 foot, bool isMirrored = false)
    {
        var origin = camera.Project(foot);
        canvas.SaveAtDepth(camera, foot.Z);
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(isMirrored ? -1 : 1, 1);
    }

    /// <summary>
    /// For something that comes and goes: gives the next of a few fixed zooms and shrinks the canvas by the difference,
    /// so that its pictures are not rasterised anew at every step.
    /// </summary>
    public static float SteppedZoom(this SKCanvas canvas, in Camera camera, float depth)
    {
        var zoom = camera.ZoomAt(depth);
        var step = MathF.Pow(ZoomStep, MathF.Ceiling(MathF.Log(zoom, ZoomStep)));
        canvas.Scale(zoom / step);
        return step;
    }

    public static void DrawShadow(this SKCanvas canvas, in Camera camera, Vector3 foot, float metresWide)
    {
        var middle = camera.Project(foot with { Y = 0 });
        var radius = metresWide / 2 * camera.ScaleAt(foot.Z);
        canvas.SaveAtDepth(camera, foot.Z);
        canvas.DrawOval(middle.X, middle.Y, radius, radius * camera.EyeHeight / foot.Z * ShadowDepth, Paints.Fill(Palette.Shadow));
        canvas.Restore();
    }
}
