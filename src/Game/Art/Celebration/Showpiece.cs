namespace TarviCricket.Game.Art;

/// <summary>A trophy or prize that springs up in front of turning rays.</summary>
public sealed class Showpiece : Widget
{
    const float ArrivalSeconds = 0.55f;
    const float HaloToPicture = 1.65f;

    readonly Image prize;
    double shownAt;

    public Showpiece(string picture, float size)
    {
        (Width, Height) = (size, size);

        // The rays need something dark behind them to show against the sunny street.
        Add(new Image("effects/halo", size * HaloToPicture));
        Add(new Rays { Anchor = Anchor.Fill });
        prize = Add(new Image(picture, size).With(new Bob(height: size / 60, seconds: 2.4f)));
    }

    public string Picture { get => prize.Picture; set => prize.Picture = value; }

    protected override void OnShown() => (shownAt, prize.Scale) = (Time.RealNow, 0);

    protected override void OnFrame() => prize.Scale = Ease.Overshoot.Apply((float)(Time.RealNow - shownAt) / ArrivalSeconds);

    /// <summary>Plain shapes, because turning a picture of this size would cost more than all the rest of the frame.</summary>
    sealed class Rays : Widget
    {
        const int Count = 16;
        const float DegreesPerSecond = 14;
        const float LongRay = 0.78f, ShortRay = 0.62f;

        [Cache]
        static readonly SKPath Ray = BuildRay();

        protected override void Draw(SKCanvas canvas)
        {
            var turn = (float)(Time.RealNow * DegreesPerSecond % 360);
            for (var ray = 0; ray < Count; ray++)
            {
                var isLong = ray % 2 == 0;
                canvas.Save();
                canvas.Translate(Bounds.MidX, Bounds.MidY);
                canvas.RotateDegrees(turn + ray * 360f / Count);
                canvas.Scale(Bounds.Width * (isLong ? LongRay : ShortRay));
                canvas.DrawPath(Ray, Paints.Fill(isLong ? Palette.Marigold.Faded(0.8f) : Palette.Cream.Faded(0.55f)));
                canvas.Restore();
            }
        }

        static SKPath BuildRay()
        {
            using var kite = new SKPathBuilder();
            kite.AddPoly([new(0, 0), new(0.6f, -0.075f), new(1, 0), new(0.6f, 0.075f)]);
            return kite.Detach();
        }
    }
}
