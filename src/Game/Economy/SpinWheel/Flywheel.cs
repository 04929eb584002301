namespace TarviCricket.Game.Economy;

/// <summary>
/// The turning of the wheel, in degrees clockwise and game time. Nothing steers it: from this start and at this speed,
/// the drags of <see cref="SpinPrize.All"/> each leave the pointer within 12 degrees of the middle of their segment.
/// </summary>
public sealed class Flywheel : Component
{
    public const int Segments = 8;
    public const float SegmentAngle = 360f / Segments;

    const float StartAngle = 225;
    const float LaunchSpeed = 424;

    /// <summary>Drag alone would let the wheel creep for ever; the brake's steady rub brings it to a stop.</summary>
    const float BrakeFriction = 2.2f;

    public float Angle { get; private set; } = StartAngle;

    public float Speed { get; private set; }

    /// <summary>The share of its speed that the wheel loses in a second; 0 while the brake is off.</summary>
    public float Drag { get; set; }

    public int SegmentAtPointer => (int)MathF.Round(Angle / SegmentAngle) % Segments + 1;

    public void Launch() => (Angle, Speed, Drag) = (StartAngle, LaunchSpeed, 0);

    protected override void OnEnable() => (Angle, Speed, Drag) = (StartAngle, 0, 0);

    protected override void OnUpdate()
    {
        if (Drag > 0)
            Speed = Math.Max(0, Speed - (Drag * Speed + BrakeFriction) * Time.Delta);
        Angle += Speed * Time.Delta;
    }
}
