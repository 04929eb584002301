namespace TarviCricket.Game.Art;

/// <summary>
/// Where a piece's middle is, in centimetres right of and above the foot of its prop, and its clockwise turn in degrees.
/// A negative <paramref name="Width"/> shows it mirrored.
/// </summary>
public readonly record struct Placing(float X, float Y, float Turn = 0, float Opacity = 1, float Width = 1)
{
    public static Placing Blend(Placing from, Placing to, float amount) => new(
        float.Lerp(from.X, to.X, amount),
        float.Lerp(from.Y, to.Y, amount),
        float.Lerp(from.Turn, to.Turn, amount),
        float.Lerp(from.Opacity, to.Opacity, amount),
        float.Lerp(from.Width, to.Width, amount));
}
