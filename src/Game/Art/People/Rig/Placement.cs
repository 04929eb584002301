namespace TarviCricket.Game.Art;

/// <summary>Where a body stands in the street. A heading of 0 faces away from the camera, 90 right and 180 towards it.</summary>
public readonly record struct Placement(Vector3 Position, float Heading = 0, float Size = 1, bool IsMirrored = false)
{
    public const float FacingCamera = 180;

    public static float HeadingOf(Vector3 way) => float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));

    /// <summary>Takes the centimetres of a pose to the metres of the street.</summary>
    public Matrix4x4 Of(in Pose pose) =>
        Matrix4x4.CreateScale(Size * PropDrawing.MetresPerCentimetre)
        * Matrix4x4.CreateRotationY(float.DegreesToRadians(pose.Facing))
        * Matrix4x4.CreateTranslation(pose.Travel)
        * Matrix4x4.CreateScale(IsMirrored ? -1 : 1, 1, 1)
        * Matrix4x4.CreateRotationY(float.DegreesToRadians(Heading))
        * Matrix4x4.CreateTranslation(Position);

    public Vector3 ToStreet(in Pose pose, Vector3 point) => Vector3.Transform(point, Of(pose));

    public Vector3 FromStreet(in Pose pose, Vector3 point)
    {
        Matrix4x4.Invert(Of(pose), out var inverse);
        return Vector3.Transform(point, inverse);
    }
}
