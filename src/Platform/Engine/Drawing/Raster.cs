namespace TarviCricket.Platform.Engine;

/// <summary>A picture's pixels at one size. All rasters share a budget, and the longest unused make room for new ones.</summary>
[Cache]
sealed class Raster
{
    /// <summary>One for the menus and one for the match. They are counted apart, or each would push out a hundred icons.</summary>
    const int MostBackdrops = 2;

    /// <summary>All the smaller rasters together may take this many windowfuls of pixels.</summary>
    const int BudgetInScreens = 5;

    /// <summary>A larger raster is painted in bands on all cores, since a scene may be waiting for it.</summary>
    const int PixelsPerBand = 200_000;

    static readonly List<Raster> all = [];
    static long useCount;

    readonly Picture picture;
    readonly Lazy<SKImage> image;
    readonly float viewportScale = Viewport.Scale;
    readonly bool isBackdrop;
    long lastUse;

    public Raster(Picture picture, SKSizeI pixels)
    {
        (this.picture, Pixels, isBackdrop) = (picture, pixels, AreaOf(pixels) >= AreaOf(Viewport.Pixels));
        MakeRoom();
        Keep();
        all.Add(this);

        // Not left to the painting thread: the C library keeps a heap for each, and would not reuse what was just freed.
        var layout = new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var memory = SKData.Create(layout.BytesSize);
        image = new(() => Paint(layout, memory));
    }

    public SKSizeI Pixels { get; }

    /// <summary>Painted by the first thread that asks; any other waits for it.</summary>
    public SKImage Image => image.Value;

    public bool IsReady => image.IsValueCreated;

    public bool IsFromOlderWindow => IsReady && viewportScale != Viewport.Scale;

    /// <summary>Makes it the last to be dropped.</summary>
    public void Keep() => lastUse = ++useCount;

    static long AreaOf(SKSizeI pixels) => (long)pixels.Width * pixels.Height;

    void MakeRoom()
    {
        var rivals = all.Where(raster => raster.isBackdrop == isBackdrop);
        bool IsCrowded() => isBackdrop
            ? rivals.Count() >= MostBackdrops
            : rivals.Sum(raster => AreaOf(raster.Pixels)) > BudgetInScreens * AreaOf(Viewport.Pixels);

        while (IsCrowded() && rivals.Where(raster => raster.IsReady).MinBy(raster => raster.lastUse) is { } oldest)
        {
            all.Remove(oldest);
            oldest.picture.Forget(oldest);
            oldest.Image.Dispose();
        }
    }

    SKImage Paint(SKImageInfo layout, SKData memory)
    {
        using var sheet = new SKPixmap(layout, memory.Data);
        var bands = 1 + Pixels.Width * Pixels.Height / PixelsPerBand;
        Parallel.For(0, bands, band =>
        {
            using var surface = SKSurface.Create(sheet);
            var canvas = surface.Canvas;
            canvas.ClipRect(new SKRectI(0, Pixels.Height * band / bands, Pixels.Width, Pixels.Height * (band + 1) / bands));
            canvas.Clear();
            picture.DrawShapes(canvas, layout.Rect);
        });

        // An image that is known to be opaque is copied instead of blended.
        using (memory)
            return SKImage.FromPixels(sheet.ComputeIsOpaque() ? layout.WithAlphaType(SKAlphaType.Opaque) : layout, memory);
    }
}
