namespace TarviCricket.Game.Art;

/// <summary>
/// The shapes that bodies are made of: a circle of radius 1 at the origin, joined to a second circle or to a hem further
/// along x. Each is built the first time its proportions are needed, and then only placed.
/// </summary>
[Cache]
static class Tapers
{
    const float LengthStep = 1 / 6f, RadiusStep = 1 / 36f, HemBulge = 0.45f;

    static readonly Dictionary<(int Length, int Radius, bool IsHemmed), SKPath> shapes = [];

    /// <summary>The nearest shape, and how much to stretch it along x to make up the difference.</summary>
    public static (SKPath Shape, float Stretch) Nearest(float length, float endRadius, bool isHemmed)
    {
        var steps = Math.Max(1, (int)MathF.Round(length / LengthStep));
        var key = (steps, Radius: (int)MathF.Round(endRadius / RadiusStep), isHemmed);
        var built = steps * LengthStep;
        if (!shapes.TryGetValue(key, out var shape))
            shapes[key] = shape = Build(built, key.Radius * RadiusStep, isHemmed);
        return (shape, built > 1 ? length / built : 1);
    }

    static SKPath Build(float length, float radius, bool isHemmed)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, 1);
        path.QuadTo(-0.41f, 1, -0.707f, 0.707f);
        path.QuadTo(-1, 0.41f, -1, 0);
        path.QuadTo(-1, -0.41f, -0.707f, -0.707f);
        path.QuadTo(-0.41f, -1, 0, -1);
        path.QuadTo(length * 0.4f, -1.04f, length, -radius);
        if (isHemmed)
            path.QuadTo(length + radius * HemBulge, 0, length, radius);
        else
            path.CubicTo(length + radius * 1.33f, -radius, length + radius * 1.33f, radius, length, radius);
        path.QuadTo(length * 0.4f, 1.04f, 0, 1);
        path.Close();
        return path.Detach();
    }
}
