namespace TarviCricket.Platform.Engine;

/// <summary>
/// A level pinhole camera. The world is in metres: x to the right, y up from the ground, z away from the eye.
/// Projected points are canvas units within the 1280x720 reference frame.
/// </summary>
public readonly record struct Camera(float HorizonY, float FocalLength, float EyeHeight)
{
    const float NearestDepth = 0.5f;

    /// <summary>Canvas units per metre at a depth.</summary>
    public float ScaleAt(float depth) => FocalLength / Math.Max(depth, NearestDepth);

    public Vector2 Project(Vector3 point) =>
        new Vector2(Viewport.ReferenceWidth / 2, HorizonY) + new Vector2(point.X, EyeHeight - point.Y) * ScaleAt(point.Z);
}
