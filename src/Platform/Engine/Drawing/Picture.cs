namespace TarviCricket.Platform.Engine;

/// <summary>An SVG from <c>assets/art</c>, parsed once and rasterised once for each size it is drawn at.</summary>
[Cache]
public sealed class Picture
{
    /// <summary>The rasters together may take this many windowfuls of pixels before the longest unused go.</summary>
    const int BudgetInScreens = 9;

    /// <summary>A larger raster is painted in bands on all cores, since a scene may be waiting for it.</summary>
    const int PixelsPerBand = 200_000;

    /// <summary>Smoothing the border of a turned raster doubles its cost, and shows only on a small picture.</summary>
    const float LargeWidth = 128;

    static readonly Dictionary<string, Picture> known = [];
    static readonly List<Raster> allRasters = [];
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);
    static readonly SKPaint paint = new();
    static long useCount;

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
            _ = Named(name).vector.Value;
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
        if (WorksAhead && Find(Viewport.PixelsFor(size)) is null)
            StartRaster(Viewport.PixelsFor(size));
    }

    /// <summary>
    /// Draws from a raster made for this size. To move, turn or pulse a picture, transform the canvas and keep
    /// the size the same.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRect bounds, float opacity = 1)
    {
        var pixels = Viewport.PixelsFor(bounds.Size);
        var image = BestImage(pixels);
        (paint.Color, paint.IsAntialias) = (SKColors.White.Faded(opacity), bounds.Width < LargeWidth);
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
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    /// <summary>Draws the shapes themselves: for a small picture whose size keeps changing.</summary>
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
        if (exact is null && (StandIn() is null || rasters.TrueForAll(static raster => raster.IsReady)))
            exact = StartRaster(pixels);

        // The stand-in is looked for only now, since making room for the new raster may have disposed of it.
        var chosen = exact is { IsReady: true } ? exact : StandIn() ?? exact!;
        chosen.LastUse = ++useCount;
        return chosen.Image.Value;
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
        DropOldestOverBudget();
        var raster = new Raster(this, pixels, Viewport.Scale, new(() => Rasterise(pixels))) { LastUse = ++useCount };
        rasters.Add(raster);
        allRasters.Add(raster);
        if (WorksAhead)
            Task.Run(() => raster.Image.Value);
        return raster;
    }

    SKImage Rasterise(SKSizeI pixels)
    {
        var shapes = vector.Value;
        var layout = new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var memory = SKData.Create(layout.BytesSize);
        using var sheet = new SKPixmap(layout, memory.Data);
        var bands = 1 + pixels.Width * pixels.Height / PixelsPerBand;
        Parallel.For(0, bands, band =>
        {
            using var surface = SKSurface.Create(sheet);
            var canvas = surface.Canvas;
            canvas.ClipRect(new SKRectI(0, pixels.Height * band / bands, pixels.Width, pixels.Height * (band + 1) / bands));
            canvas.Clear();
            canvas.Scale(pixels.Width / Size.Width, pixels.Height / Size.Height);
            canvas.DrawPicture(shapes);
        });

        // An image that is known to be opaque is copied instead of blended.
        return SKImage.FromPixels(sheet.ComputeIsOpaque() ? layout.WithAlphaType(SKAlphaType.Opaque) : layout, memory);
    }

    static void DropOldestOverBudget()
    {
        var budget = (long)BudgetInScreens * Viewport.Pixels.Width * Viewport.Pixels.Height;
        while (allRasters.Sum(raster => (long)raster.Pixels.Width * raster.Pixels.Height) > budget
            && allRasters.Where(raster => raster.IsReady).MinBy(raster => raster.LastUse) is { } oldest)
        {
            allRasters.Remove(oldest);
            oldest.Owner.rasters.Remove(oldest);
            oldest.Image.Value.Dispose();
        }
    }

    sealed class Raster(Picture owner, SKSizeI pixels, float viewportScale, Lazy<SKImage> image)
    {
        public Picture Owner => owner;
        public SKSizeI Pixels => pixels;
        public Lazy<SKImage> Image => image;
        public long LastUse { get; set; }
        public bool IsReady => image.IsValueCreated;
        public bool IsFromOlderWindow => IsReady && viewportScale != Viewport.Scale;
    }
}
