namespace TarviCricket.Platform.Ui;

/// <summary>
/// Content that never changes and, while it moves, is drawn as one image. It is for text that turns, whose every letter
/// would otherwise be outlined anew at each angle.
/// </summary>
public sealed class Decal(params IEnumerable<Node> children) : Widget(children)
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    SKImage? image;
    SKMatrix? lastPlace;

    protected override void DrawChildren(SKCanvas canvas)
    {
        var isAtRest = lastPlace is null || lastPlace == canvas.TotalMatrix;
        lastPlace = canvas.TotalMatrix;
        if (isAtRest)
        {
            base.DrawChildren(canvas);
            return;
        }

        var pixels = Viewport.PixelsFor(Bounds.Size);
        if (image is null || image.Width != pixels.Width || image.Height != pixels.Height)
            Print(pixels);
        canvas.DrawImage(image, Bounds, Smooth);
    }

    protected override void OnHidden()
    {
        image?.Dispose();
        image = null;
    }

    void Print(SKSizeI pixels)
    {
        using var sheet = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        sheet.Canvas.Scale(Viewport.Scale);
        sheet.Canvas.Translate(-Bounds.Left, -Bounds.Top);
        base.DrawChildren(sheet.Canvas);
        image?.Dispose();
        image = sheet.Snapshot();
    }
}
