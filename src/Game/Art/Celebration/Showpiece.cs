namespace TarviCricket.Game.Art;

/// <summary>A trophy or prize that springs up in front of turning rays.</summary>
public sealed class Showpiece : Widget
{
    const float ArrivalSeconds = 0.55f;
    const float RaysToPicture = 1.65f;
    const float DegreesPerSecond = 14;

    readonly Image prize;
    readonly Image rays;
    double shownAt;

    public Showpiece(string picture, float size)
    {
        (Width, Height) = (size, size);
        rays = Add(new Image("effects/sunburst", size * RaysToPicture));
        prize = Add(new Image(picture, size).With(new Bob(height: size / 60, seconds: 2.4f)));
    }

    public string Picture { get => prize.Picture; set => prize.Picture = value; }

    protected override void OnShown() => (shownAt, prize.Scale) = (Time.RealNow, 0);

    protected override void OnFrame()
    {
        var seconds = (float)(Time.RealNow - shownAt);
        prize.Scale = Ease.Overshoot.Apply(seconds / ArrivalSeconds);
        rays.Rotation = seconds * DegreesPerSecond;
    }
}
