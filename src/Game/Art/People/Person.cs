namespace TarviCricket.Game.Art;

/// <summary>A person in the street: a look, and an animator that poses the one rig that everybody shares.</summary>
public class Person : Actor
{
    const int FramesPerDrawingAtRest = 3;

    readonly Cel cel = new(FramesPerDrawingAtRest);

    public Person(Look look, IReadOnlyDictionary<int, Clip<Pose>> clips, string parameter = "Action") =>
        (Look, Animator) = (look, Attach(new Animator<Pose>(clips) { Parameter = parameter }));

    public Look Look { get; set; }

    public Animator<Pose> Animator { get; }

    /// <summary>Degrees: 0 faces away from the camera, 90 to the right and 180 towards the camera.</summary>
    public float Heading { get; set; } = Placement.FacingCamera;

    /// <summary>The bat in the left hand, if any.</summary>
    public BatVariations? Bat { get; set; }

    /// <summary>The pose that is showing.</summary>
    public virtual Pose Pose => Animator.Value;

    public Vector3 RightHand => ToStreet(new Skeleton(Pose).RightArm.End);

    /// <summary>The top of the head, where a load would rest.</summary>
    public Vector3 HeadTop
    {
        get
        {
            var body = new Skeleton(Pose);
            return ToStreet(Vector3.Lerp(body.Neck, body.Head + body.Crown * HeadPainter.Radius, Look.HeadSize));
        }
    }

    public override float Depth => ToStreet(default).Z;

    protected virtual Placement Placement => new(WorldPosition, Heading, Look.Size);

    /// <summary>The rest clips are slow and stay on the spot, so their drawings can be held on a <see cref="Cel"/>.</summary>
    protected virtual bool RestsQuietly => false;

    /// <summary>Starts a clip that plays through and returns to rest by itself.</summary>
    public void Play(int clip)
    {
        Animator.SetInteger(Animator.Parameter, clip);
        Animator.SetInteger(Animator.Parameter, 0);
    }

    /// <summary>Where a point of the pose, in its centimetres, now is in the street.</summary>
    public Vector3 ToStreet(Vector3 point) => Placement.ToStreet(Pose, point);

    public override void DrawGround(SKCanvas canvas, in Camera camera)
    {
        var pose = Pose;
        ShadowPainter.Draw(canvas, camera, Placement.Of(pose), new(pose));
    }

    /// <summary>Draws the body. A subclass draws its props before or after, at the hands or at <see cref="HeadTop"/>.</summary>
    public override void Draw(SKCanvas canvas, in Camera camera)
    {
        var pose = Pose;
        var body = new BodyPainter(new(canvas, camera, Placement.Of(pose)), Look, pose, Bat);
        var seconds = (float)Time.Now + Look.Offbeat;
        if (RestsQuietly && Animator.Clip.End == ClipEnd.Loop && Animator.Elapsed >= Animator.Clip.FadeIn)
            cel.Show(body, HashCode.Combine(Animator.Elapsed, Animator.Playing, WorldPosition, Look, Bat), seconds);
        else
            body.Draw(seconds);
    }

    protected override void OnShown()
    {
        if (Animator.Clip.End == ClipEnd.Loop)
            Animator.Seek(Look.Offbeat);
    }

    protected override void OnHidden() => cel.Release();
}
