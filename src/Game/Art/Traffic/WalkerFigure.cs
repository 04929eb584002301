namespace TarviCricket.Game.Art;

/// <summary>A passer-by who walks a footpath once shown. After a "Hit" he scolds the batter and runs for its nearer end.</summary>
public sealed class WalkerFigure : Person
{
    /// <summary>Metres a second: enough to be out of sight from the middle of the longest way in three seconds.</summary>
    const float RunningSpeed = 4.2f;

    const float DegreesTurnedPerSecond = 540, LookAheadMetres = 0.3f, SettleSeconds = 0.15f;

    /// <summary>In a pose's centimetres.</summary>
    static readonly Vector3 FrontLoad = new(0, 74, 38), BackLoad = new(0, 90, -26);

    static readonly Gait Brisk = Gait.Walk with { Stride = 108 };

    readonly Walker kind;
    readonly Footpath path;
    float secondsOut, metresAlong, strides;

    /// <summary>From 0 on the move to 1 standing, when the animator's pose has taken over from the gait.</summary>
    float stillness;

    public WalkerFigure(Walker kind, Footpath path) : base(kind.Look, WalkerClips.For(kind), "Hit") =>
        (this.kind, this.path, Name) = (kind, path, kind.Name);

    public override Pose Pose => Pose.Blend(kind.Carrying(Gait.At(strides)), Animator.Value, stillness);

    bool IsStruck => Animator.Playing == WalkerClips.Struck;

    bool IsRunningOff => IsStruck && Animator.Elapsed > Animator.Clip.Length;

    Gait Gait => IsRunningOff ? Gait.Run : Brisk;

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
        (secondsOut, metresAlong, stillness) = (0, 0, 0);
        (Position, Heading) = (path.At(0), Placement.HeadingOf(path.At(LookAheadMetres) - path.At(0)));
    }

    protected override void OnFrame()
    {
        secondsOut += Time.Delta;
        var isStill = IsStruck ? !IsRunningOff : path.IsStoppedAt(secondsOut);
        stillness = Math.Clamp(stillness + (isStill ? 1 : -1) * Time.Delta / SettleSeconds, 0, 1);
        if (isStill)
            TurnTo(Placement.HeadingOf(StreetPlan.Striker - Position));
        else if (IsRunningOff)
            Go((metresAlong > path.Length / 2 ? 1 : -1) * RunningSpeed * Time.Delta);
        else
            Go(path.MetresAt(secondsOut) - metresAlong);
    }

    /// <summary>The legs keep time with the ground covered, so the feet never slide.</summary>
    void Go(float metres)
    {
        metresAlong += metres;
        strides += Math.Abs(metres) / (Gait.Stride * Look.Size * PropDrawing.MetresPerCentimetre);
        Position = path.At(metresAlong);
        TurnTo(Placement.HeadingOf(path.At(metresAlong + float.CopySign(LookAheadMetres, metres)) - Position));
    }

    void TurnTo(float heading)
    {
        var most = DegreesTurnedPerSecond * Time.Delta;
        Heading += Math.Clamp(float.Ieee754Remainder(heading - Heading, 360), -most, most);
    }

    void DrawLoad(SKCanvas canvas, in Camera camera, Vector3 point)
    {
        canvas.StandAt(camera, point);
        canvas.Place(kind.Load, IsStruck ? Animator.Elapsed : 0, canvas.SteppedZoom(camera, point.Z));
        canvas.Restore();
    }
}
