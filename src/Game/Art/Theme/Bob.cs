namespace TarviCricket.Game.Art;

/// <summary>Floats a widget gently up and down, in real time.</summary>
public sealed class Bob(float height, float seconds) : Component
{
    protected override void OnUpdate() =>
        ((Widget)Node).Shift = new(0, height * (float)Math.Sin(Time.RealNow * Math.Tau / seconds));
}
