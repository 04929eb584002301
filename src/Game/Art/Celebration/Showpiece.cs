namespace TarviCricket.Game.Art;

/// <summary>A trophy or prize that springs up in a warm glow, among circling sparkles.</summary>
public sealed class Showpiece : Widget
{
    const float ArrivalSeconds = 0.55f;
    const float HaloToPicture = 1.65f;

    readonly Image prize;
    double shownAt;

    public Showpiece(string picture, float size)
    {
        (Width, Height) = (size, size);
        Add(new Image("effects/halo", size * HaloToPicture));
        Add(new Sparkles { Anchor = Anchor.Fill });
        prize = Add(new Image(picture, size).With(new Bob(height: size / 60, seconds: 2.4f)));
    }

    public string Picture { get => prize.Picture; set => prize.Picture = value; }

    protected override void OnShown() => (shownAt, prize.Scale) = (Time.RealNow, 0);

    protected override void OnFrame() => prize.Scale = Ease.Overshoot.Apply((float)(Time.RealNow - shownAt) / ArrivalSeconds);

    /// <summary>Small plain shapes, because turning the halo itself would cost more than all the rest of the frame.</summary>
    sealed class Sparkles : Widget
    {
        const int Count = 9;
        const float DegreesPerSecond = 10;
        const float TwinkleSeconds = 1.8f;
        const float OuterOrbit = 0.62f, InnerOrbit = 0.52f, Size = 0.06f;

        /// <summary>The share of a twinkle between neighbours, chosen so that no wave seems to run round the ring.</summary>
        const float Stagger = 0.38f;

        [Cache]
        static readonly SKPath Star = BuildStar();

        protected override void Draw(SKCanvas canvas)
        {
            var turn = (float)(Time.RealNow * DegreesPerSecond % 360);
            for (var star = 0; star < Count; star++)
            {
                var (down, across) = MathF.SinCos(float.DegreesToRadians(turn + star * 360f / Count));
                var orbit = Bounds.Width * (star % 2 == 0 ? OuterOrbit : InnerOrbit);
                var twinkle = (float)((Time.RealNow / TwinkleSeconds + star * Stagger) % 1);
                canvas.Save();
                canvas.Translate(Bounds.MidX + across * orbit, Bounds.MidY + down * orbit);
                canvas.Scale(Bounds.Width * Size * MathF.Sin(MathF.PI * twinkle));
                canvas.DrawPath(Star, Paints.Fill(Palette.Cream));
                canvas.Restore();
            }
        }

        static SKPath BuildStar()
        {
            using var star = new SKPathBuilder();
            star.MoveTo(0, -1);
            foreach (var tip in new SKPoint[] { new(1, 0), new(0, 1), new(-1, 0), new(0, -1) })
                star.QuadTo(SKPoint.Empty, tip);
            return star.Detach();
        }
    }
}
