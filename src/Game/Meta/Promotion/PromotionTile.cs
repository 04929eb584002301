/*
 * Lays a downloaded picture over a built-in one of fixed size and can play a short pop when the
 * picture changes. Setting Downloaded swaps the two, and Pop only notes the time, from which
 * OnFrame works out the scale.
 */
namespace TarviCricket.Game.Meta;

/// <summary>A button that shows a downloaded picture, or a built-in one while it has none.</summary>
public sealed class PromotionTile : CardButton
{
    /// <summary>The picture's height over its width.</summary>
    public const float Shape = 2f / 3;

    const float PopSeconds = 0.4f;
    const float PopStartScale = 0.7f;

    readonly Image builtIn;
    readonly Download download = new() { Anchor = Anchor.Fill };
    /// <summary>
    /// Starting one pop length in the past keeps a new tile still: at time 0 progress is already 1.
    /// </summary>
    double poppedAt = -PopSeconds;

    public PromotionTile(string builtInPicture, float pictureWidth)
    {
        Padding = Spacing.Tight;
        builtIn = new Image(builtInPicture, pictureWidth, pictureWidth * Shape);
        Add(new Widget(builtIn, download) { Width = builtIn.Width, Height = builtIn.Height });
    }

    public SKImage? Downloaded
    {
        get => download.Picture;
        set
        {
            // The tile owns its picture and disposes of the old one on every set, so never assign
            // the instance it already holds.
            download.Picture?.Dispose();
            download.Picture = value;
            builtIn.SetActive(value is null);
        }
    }

    public void Pop() => poppedAt = Time.RealNow;

    protected override void OnFrame()
    {
        // Halfway, 0.2 s after Pop, progress is 0.5; from 0.4 s on the scale is exactly 1.
        var progress = (float)(Time.RealNow - poppedAt) / PopSeconds;
        Scale = progress < 1 ? float.Lerp(PopStartScale, 1, Ease.Overshoot.Apply(progress)) : 1;
    }

    sealed class Download : Widget
    {
        static SKSamplingOptions Smooth => new(SKFilterMode.Linear, SKMipmapMode.Nearest);

        public SKImage? Picture { get; set; }

        protected override void Draw(SKCanvas canvas)
        {
            // The whole picture is fitted without distortion: a square one in a 270 by 180 tile is
            // drawn 180 by 180.
            if (Picture is not null)
                canvas.DrawImage(Picture, Bounds.AspectFit(new SKSize(Picture.Width, Picture.Height)), Smooth);
        }
    }
}
