namespace TarviCricket.Game.Art;

/// <summary>A passer-by who walks a footpath once shown. After a "Hit" he scolds the batter and runs for its nearer end.</summary>
public sealed class WalkerFigure : Person
{
    /// <summary>Every walk is over before the street is cleared.</summary>
    const float WalkSeconds = 12.8f;

    const float DegreesTurnedPerSecond = 540, LookAheadMetres = 0.3f;

    /// <summary>In a pose's centimetres.</summary>
    static readonly Vector3 FrontLoad = new(0, 74, 38), BackLoad = new(0, 90, -26);

    readonly Walker kind;
    readonly Footpath path;
    float metresWalked;

    public WalkerFigure(Walker kind, Footpath path) : base(kind.Look, WalkerClips.For(kind, path.Length / WalkSeconds), "Hit") =>
        (this.kind, this.path, Name) = (kind, path, kind.Name);

    bool IsStruck => Animator.Playing == WalkerClips.Struck;

    Vector3 LoadPoint => kind.CarriedOn switch
    {
        CarriedOn.Head => HeadTop,
        CarriedOn.Hand => RightHand,
        CarriedOn.Front => ToStreet(FrontLoad),
        _ => ToStreet(BackLoad),
    };

    public override void DrawGround(SKCanvas canvas, in Camera camera)
    {
        canvas.SaveAtDepth(camera, Position.Z);
        base.DrawGround(canvas, camera);
        canvas.Restore();
    }

    public override void Draw(SKCanvas canvas, in Camera camera)
    {
        var load = LoadPoint;
        var isLoadBehind = kind.CarriedOn != CarriedOn.Head && load.Z > Position.Z - 0.05f;
        canvas.SaveAtDepth(camera, Position.Z);
        if (isLoadBehind)
            DrawLoad(canvas, camera, load);
        base.Draw(canvas, camera);
        if (!isLoadBehind)
            DrawLoad(canvas, camera, load);
        canvas.Restore();
    }

    protected override void OnShown()
    {
        metresWalked = 0;
        (Position, Heading) = (path.At(0), HeadingAlong(1));
    }

    protected override void OnFrame()
    {
        if (!IsStruck)
            Go(1, path.Length / WalkSeconds);
        else if (Animator.Elapsed < WalkerClips.RunsAt)
            TurnTo(HeadingOf(StreetPlan.Striker - Position));
        else
            Go(metresWalked > path.Length / 2 ? 1 : -1, WalkerClips.RunningSpeed);
    }

    static float HeadingOf(Vector3 way) => float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));

    float HeadingAlong(int direction) =>
        HeadingOf(direction * (path.At(metresWalked + LookAheadMetres) - path.At(metresWalked - LookAheadMetres)));

    void Go(int direction, float speed)
    {
        metresWalked = Math.Clamp(metresWalked + direction * speed * Time.Delta, 0, path.Length);
        Position = path.At(metresWalked);
        TurnTo(HeadingAlong(direction));
    }

    void TurnTo(float heading)
    {
        var most = DegreesTurnedPerSecond * Time.Delta;
        Heading += Math.Clamp(float.Ieee754Remainder(heading - Heading, 360), -most, most);
    }

    void DrawLoad(SKCanvas canvas, in Camera camera, Vector3 point)
    {
        canvas.StandAt(camera, point, isMirrored: path.At(path.Length).X < path.At(0).X);
        canvas.Place(kind.Load, IsStruck ? Animator.Elapsed : 0, canvas.SteppedZoom(camera, point.Z));
        canvas.Restore();
    }
}
