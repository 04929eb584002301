namespace TarviCricket.Platform.Ui;

/// <summary>A picture from the art folder, as large as fits the widget without changing its shape.</summary>
public class Image : Widget
{
    public Image(string picture, float width, float? height = null) => (Picture, Width, Height) = (picture, width, height ?? width);

    /// <summary>The picture's name; empty for none.</summary>
    public string Picture
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                PrepareArt();
        }
    }

    public float Opacity { get; set; } = 1;

    /// <summary>Above 0, the image takes the pointer, but only where it is at least this opaque.</summary>
    public float MinAlphaToHit { get; set; }

    Picture Art => Engine.Picture.Named(Picture);

    /// <summary>Fitted at the origin, so that rounding gives the same raster wherever the image stands.</summary>
    SKSize DrawnSize => Art.FittedInto(SKRect.Create(Width!.Value, Height!.Value)).Size;

    public override bool TakesPointerAt(Vector2 point)
    {
        if (MinAlphaToHit <= 0 || Picture == "" || !Bounds.Contains(point.X, point.Y))
            return false;

        var drawn = Art.FittedInto(Bounds);
        return Art.AlphaAt((point.X - drawn.Left) / drawn.Width, (point.Y - drawn.Top) / drawn.Height) >= MinAlphaToHit;
    }

    protected internal override void PrepareArt()
    {
        if (Picture != "")
            Art.Prepare(DrawnSize);
    }

    protected override void OnShown() => PrepareArt();

    protected override void Draw(SKCanvas canvas)
    {
        if (Picture == "" || canvas.QuickReject(Bounds))
            return;

        var size = DrawnSize;
        Art.Draw(canvas, SKRect.Create(new SKPoint(Bounds.MidX - size.Width / 2, Bounds.MidY - size.Height / 2), size), Opacity);
    }
}
