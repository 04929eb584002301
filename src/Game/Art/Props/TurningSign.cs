namespace TarviCricket.Game.Art;

/// <summary>The tea seller's tin sign, which turns in its hoop.</summary>
public sealed class TurningSign : Actor
{
    const float StandMiddle = 46, DiscMiddle = 65.5f, ShadowWidth = 0.5f;

    /// <summary>Edge on, the tin is still this share of its width.</summary>
    const float Thickness = 0.08f;

    readonly Picture stand = Picture.Named("props/sign/stand");
    readonly Picture disc = Picture.Named("props/sign/disc");

    public TurningSign() => Position = StreetPlan.TurningSign;

    /// <summary>Degrees about the upright.</summary>
    public float Turn { get; set; }

    public override void DrawGround(SKCanvas canvas, in Camera camera) => canvas.DrawShadow(camera, Position, ShadowWidth);

    public override void Draw(SKCanvas canvas, in Camera camera)
    {
        var zoom = camera.ZoomAt(Position.Z);
        canvas.StandAt(camera, Position);
        canvas.Place(stand, new(0, StandMiddle), zoom);
        canvas.Place(disc, new(0, DiscMiddle, Width: Math.Max(Thickness, Math.Abs(float.CosPi(Turn / 180)))), zoom);
        canvas.Restore();
    }
}
