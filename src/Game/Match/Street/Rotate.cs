namespace TarviCricket.Game.Match;

/// <summary>Keeps a sign turning about its upright.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    protected override void OnUpdate()
    {
        var sign = (TurningSign)Node;
        sign.Turn = (sign.Turn + DegreesPerSecond * Time.Delta) % 360;
    }
}
