namespace TarviCricket.Game.Art;

/// <summary>
/// A thing of loose pieces that stays in one place. While its animator's parameter is 1 the pieces play their motions;
/// afterwards they hop back the way they came.
/// </summary>
public class Prop : Actor
{
    const float TidyUpSeconds = 0.35f;

    readonly IReadOnlyList<Piece> pieces;

    /// <summary>Its value is the time within the pieces' motions.</summary>
    readonly Animator<float> playhead;

    /// <param name="tidiesItself">The motions end as they began, so there is nothing to undo.</param>
    public Prop(IReadOnlyList<Piece> pieces, string parameter = "Hit", bool tidiesItself = false)
    {
        this.pieces = pieces;
        var seconds = pieces.Max(piece => piece.Seconds);
        var clips = new Dictionary<int, Clip<float>>
        {
            [0] = new(new(float.Lerp, new Key<float>(0, 0)), ClipEnd.Loop) { FadeIn = tidiesItself ? 0 : TidyUpSeconds },
            [1] = new(new(float.Lerp, new(0, 0), new(seconds, seconds, Ease.Linear)), ClipEnd.Hold),
        };
        playhead = Attach(new Animator<float>(clips) { Parameter = parameter });
    }

    public Animator Animator => playhead;

    /// <summary>In metres; 0 for a thing that is not on the ground. The shadow goes with the first piece.</summary>
    public float ShadowWidth { get; init; }

    public bool IsMirrored { get; init; }

    public override void DrawGround(SKCanvas canvas, in Camera camera)
    {
        var moved = (pieces[0].At(playhead.Value).X - pieces[0].At(0).X) * PropDrawing.MetresPerCentimetre;
        canvas.DrawShadow(camera, WorldPosition + Vector3.UnitX * moved, ShadowWidth);
    }

    public override void Draw(SKCanvas canvas, in Camera camera)
    {
        canvas.StandAt(camera, WorldPosition, IsMirrored);
        canvas.Place(pieces, playhead.Value, camera.ZoomAt(WorldPosition.Z));
        canvas.Restore();
    }

    protected override void PrepareArt() => pieces.Prepare(WorldPosition.Z);
}
