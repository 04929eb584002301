namespace TarviCricket.Platform.Engine;

/// <summary>An SVG from <c>assets/art</c>, parsed once and rasterised once for each size it is drawn at.</summary>
[Cache]
public sealed class Picture
{
    /// <summary>Smoothing the border of a turned raster doubles its cost, and shows only on a small picture.</summary>
    const float LargeWidth = 128;

    static readonly Dictionary<string, Picture> known = [];
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    /// <summary>What is left to draw of a picture that is partly covered, kept for the next frame.</summary>
    static readonly List<SKRectI> pieces = [];

    readonly Lazy<SKSize> size;
    readonly Lazy<SKPicture> vector;
    readonly List<Raster> rasters = [];
    readonly Dictionary<Picture, Picture> overlaid = [];

    Picture(string name)
    {
        var file = new SvgFile($"art/{name}.svg");
        (size, vector) = (new(file.ReadSize), new(file.Parse));
    }

    Picture(Picture below, Picture above) => (size, vector) = (below.size, new(() => Overlay(below, above)));

    /// <summary>
    /// With a window, pictures are made ahead of need on other threads, and a resize stretches the old ones meanwhile.
    /// Without one, nothing is made until it is drawn.
    /// </summary>
    public static bool WorksAhead { get; set; }

    /// <summary>The size that the file gives itself.</summary>
    public SKSize Size => size.Value;

    /// <summary>The picture <c>assets/art/NAME.svg</c>.</summary>
    public static Picture Named(string name)
    {
        lock (known)
        {
            if (!known.TryGetValue(name, out var picture))
                known[name] = picture = new Picture(name);
            return picture;
        }
    }

    public static IEnumerable<string> AllNames()
    {
        var folder = Assets.PathOf("art");
        return Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>Parses pictures in the given order on another thread; parsing is the slow part of a first drawing.</summary>
    public static Task ParseAhead(IEnumerable<string> names) => Task.Run(() =>
    {
        foreach (var name in names)
        {
            _ = Named(name).vector.Value;
            ParserGarbage.CollectIfPiledUp();
        }
    });

    /// <summary>This picture with another laid over it, as one picture that costs one raster and one copy.</summary>
    public Picture Under(Picture overlay)
    {
        if (!overlaid.TryGetValue(overlay, out var both))
            overlaid[overlay] = both = new Picture(this, overlay);
        return both;
    }

    /// <summary>The largest rectangle of the picture's shape in the middle of <paramref name="box"/>.</summary>
    public SKRect FittedInto(SKRect box) => box.AspectFit(Size);

    /// <summary>Starts rasterising for a drawing at this size in canvas units.</summary>
    public void Prepare(SKSize size)
    {
        var pixels = Viewport.PixelsFor(size);
        if (WorksAhead)
            (Find(pixels) ?? StartRaster(pixels)).Keep();
    }

    /// <summary>
    /// Draws from a raster made for this size. To move, turn or pulse a picture, transform the canvas and keep
    /// the size the same.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRect bounds, float opacity = 1) => Draw(canvas, bounds, [], opacity);

    /// <summary>Draws it but where something opaque will be drawn over it: a copy costs time for every pixel.</summary>
    /// <param name="covered">Rectangles of the canvas's pixels, not of its units.</param>
    public void Draw(SKCanvas canvas, SKRect bounds, ReadOnlySpan<SKRectI> covered, float opacity = 1)
    {
        var pixels = Viewport.PixelsFor(bounds.Size);
        var image = BestImage(pixels);
        var paint = Paints.Image(opacity, hasSmoothBorder: bounds.Width < LargeWidth);
        var matrix = canvas.TotalMatrix;
        var isPixelForPixel = matrix.SkewX == 0 && matrix.ScaleX == Viewport.Scale && matrix.ScaleY == Viewport.Scale
            && image.Width == pixels.Width && image.Height == pixels.Height;
        if (!isPixelForPixel)
        {
            canvas.DrawImage(image, bounds, smooth, paint);
            return;
        }

        // A straight copy onto whole pixels is both sharper and several times faster.
        var corner = matrix.MapPoint(bounds.Location);
        var (left, top) = ((int)MathF.Round(corner.X), (int)MathF.Round(corner.Y));
        canvas.Save();
        canvas.ResetMatrix();
        if (covered.IsEmpty)
            canvas.DrawImage(image, left, top, SKSamplingOptions.Default, paint);
        else
        {
            // Each piece as the whole picture within a clip, which copies rows as they are, where drawing a part of
            // the picture would take twice as long.
            foreach (var piece in Uncovered(SKRectI.Create(left, top, image.Width, image.Height), covered))
            {
                canvas.Save();
                canvas.ClipRect(piece);
                canvas.DrawImage(image, left, top, SKSamplingOptions.Default, paint);
                canvas.Restore();
            }
        }

        canvas.Restore();
    }

    /// <summary>Draws the shapes themselves, with no raster in between.</summary>
    public void DrawShapes(SKCanvas canvas, SKRect bounds)
    {
        canvas.Save();
        canvas.Translate(bounds.Left, bounds.Top);
        canvas.Scale(bounds.Width / Size.Width, bounds.Height / Size.Height);
        canvas.DrawPicture(vector.Value);
        canvas.Restore();
    }

    /// <summary>The opacity, from 0 to 1, at a point given as fractions of the width and height.</summary>
    public float AlphaAt(float across, float down)
    {
        using var pixel = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(pixel);
        canvas.Clear();
        DrawShapes(canvas, SKRect.Create(new SKPoint(-across * Size.Width, -down * Size.Height), Size));
        return pixel.GetPixel(0, 0).Alpha / 255f;
    }

    internal void Forget(Raster raster) => rasters.Remove(raster);

    /// <summary>A rectangle less others, as rectangles that do not overlap. The list is this method's own.</summary>
    static List<SKRectI> Uncovered(SKRectI whole, ReadOnlySpan<SKRectI> covers)
    {
        pieces.Clear();
        pieces.Add(whole);
        foreach (var cover in covers)
        {
            for (var i = pieces.Count - 1; i >= 0; i--)
            {
                var piece = pieces[i];
                if (!piece.IntersectsWith(cover))
                    continue;

                // What lies above and below the cover, then what lies beside it.
                pieces.RemoveAt(i);
                var (top, bottom) = (Math.Max(piece.Top, cover.Top), Math.Min(piece.Bottom, cover.Bottom));
                AddIfAny(new(piece.Left, piece.Top, piece.Right, top));
                AddIfAny(new(piece.Left, bottom, piece.Right, piece.Bottom));
                AddIfAny(new(piece.Left, top, Math.Max(piece.Left, cover.Left), bottom));
                AddIfAny(new(Math.Min(piece.Right, cover.Right), top, piece.Right, bottom));
            }
        }

        return pieces;
    }

    static void AddIfAny(SKRectI piece)
    {
        if (!piece.IsEmpty)
            pieces.Add(piece);
    }

    static SKPicture Overlay(Picture below, Picture above)
    {
        using var recorder = new SKPictureRecorder();
        var bounds = SKRect.Create(below.Size);
        var canvas = recorder.BeginRecording(bounds);
        below.DrawShapes(canvas, bounds);
        above.DrawShapes(canvas, bounds);
        return recorder.EndRecording();
    }

    SKImage BestImage(SKSizeI pixels)
    {
        var exact = Find(pixels);
        if (exact is null && (StandIn() is null || !Viewport.IsBeingResized))
            exact = StartRaster(pixels);

        // The stand-in is looked for only now, since making room for the new raster may have disposed of it.
        var chosen = exact is { IsReady: true } ? exact : StandIn() ?? exact!;
        chosen.Keep();
        return chosen.Image;
    }

    Raster? StandIn() => WorksAhead ? rasters.FindLast(static raster => raster.IsFromOlderWindow) : null;

    Raster? Find(SKSizeI pixels)
    {
        foreach (var raster in rasters)
        {
            if (raster.Pixels == pixels)
                return raster;
        }

        return null;
    }

    Raster StartRaster(SKSizeI pixels)
    {
        var raster = new Raster(this, pixels);
        rasters.Add(raster);
        if (WorksAhead)
            Task.Run(() => raster.Image);
        return raster;
    }
}
