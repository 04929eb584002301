namespace TarviCricket.Game.Art;

/// <summary>A vehicle that comes along the cross road once it is shown, slows to look at the game and drives on.</summary>
public sealed class VehicleFigure : Actor
{
    /// <summary>It dawdles while the over's second ball is played.</summary>
    const float SlowsAt = 4.2f, DrivesOnAt = 7.2f, GoneAt = 10.5f;

    /// <summary>After a crash it makes off from wherever it is, before the street is cleared.</summary>
    const float EscapeSeconds = 2;

    const float DawdleMetres = 2;

    readonly Prop crashPicture;
    readonly Animator<float> drive;
    readonly int direction;
    (float X, float Seconds)? crash;

    /// <param name="direction">1 to the right, -1 to the left.</param>
    /// <param name="slowsAtX">Where it looks at the game.</param>
    public VehicleFigure(Vehicle kind, int direction, float slowsAtX)
    {
        (Kind, this.direction, Name) = (kind, direction, kind.Name);
        var outOfSight = direction * (StreetPlan.WallX * StreetPlan.RoadZ / StreetPlan.HousesEndZ + kind.Size.X * 0.6f);
        var way = new Track<float>(float.Lerp,
            new(0, -outOfSight),
            new(SlowsAt, slowsAtX - direction * DawdleMetres / 2, Ease.Out),
            new(DrivesOnAt, slowsAtX + direction * DawdleMetres / 2, Ease.Linear),
            new(GoneAt, outOfSight, Ease.In));
        drive = Attach(new Animator<float>(new Dictionary<int, Clip<float>> { [0] = new(way) }));
        crashPicture = Add(new Prop(kind.Crash) { IsMirrored = direction < 0 }.Hidden());
        FollowRoad();
    }

    public Vehicle Kind { get; }

    public Animator Animator => drive;

    /// <summary>Shows the crash picture in place of the vehicle, or the vehicle again.</summary>
    public void ShowCrash(bool isCrashed)
    {
        crash = (Position.X, drive.Elapsed);
        crashPicture.SetActive(isCrashed);
        crashPicture.Animator.SetBool("Hit", isCrashed);
    }

    public override void DrawGround(SKCanvas canvas, in Camera camera) => canvas.DrawShadow(camera, Position, Kind.Size.X * 1.1f);

    public override void Draw(SKCanvas canvas, in Camera camera)
    {
        if (crashPicture.IsActive)
            return;

        var turns = direction * Position.X / Kind.MetresPerTurn;
        canvas.StandAt(camera, Position, isMirrored: direction < 0);
        canvas.Place(Kind.Driving, turns - MathF.Floor(turns), camera.ZoomAt(Position.Z));
        canvas.Restore();
    }

    protected override void OnShown()
    {
        crash = null;
        crashPicture.Hide();
        FollowRoad();
    }

    protected override void OnFrame() => FollowRoad();

    protected override void PrepareArt() => Kind.Driving.Prepare(StreetPlan.RoadZ);

    void FollowRoad()
    {
        var x = crash is var (from, since)
            ? float.Lerp(from, drive.Clip.Track.At(GoneAt), Ease.In.Apply((drive.Elapsed - since) / EscapeSeconds))
            : drive.Value;
        Position = new(x, 0, StreetPlan.RoadZ);
    }
}
