namespace TarviCricket.Game.Art;

/// <summary>A ball in play: larger than life so that it can be followed, with its shadow, its dust and its streak.</summary>
public sealed class BallFigure : Actor
{
    public const float Radius = 0.085f;

    /// <summary>In canvas units: far away it shrinks no further.</summary>
    const float SmallestRadius = 5;

    const float ArtSize = 48, SpinPerSecond = 620;
    const float PuffSeconds = 0.4f, Prominence = 6;
    const int PuffClouds = 5, SmearFrames = 4, TrailFrames = 40;

    static readonly SKColor Dust = new(0xE0FFF0D0);

    static readonly IReadOnlyList<string> Pictures = [.. Gear.Balls.Items.Select(item => $"gear/ball-{item}")];

    /// <summary>Where it was in the last frames, the latest first.</summary>
    readonly Vector3[] wake = new Vector3[TrailFrames];
    int wakeLength;
    float spin;
    (Vector3 Place, double Time)? puff;

    public BallVariations Kind { get; set; }

    /// <summary>1 in play and 0 out of it. In between, the ball is vanishing.</summary>
    public float Presence { get; set; }

    /// <summary>The long fiery streak of a boundary.</summary>
    public bool HasTrail { get; set; }

    /// <summary>It is drawn over the people near it, so that no bat or hand hides it. Only the stumps still can.</summary>
    public bool IsInFront { get; set; }

    public override float Depth =>
        IsInFront ? Math.Min(base.Depth, Math.Max(base.Depth - Prominence, StreetPlan.Stumps.Z + 0.1f)) : base.Depth;

    Picture Art => Picture.Named(Pictures.ElementAtOr((int)Kind, Pictures[0]));

    Vector3 Centre => WorldPosition with { Y = Math.Max(WorldPosition.Y, Radius) };

    public void KickUpDust() => puff = (WorldPosition with { Y = 0 }, Time.Now);

    /// <summary>The circle that the frame draws for the ball, in canvas units; none while it is out of play.</summary>
    public (Vector2 Centre, float Radius)? Seen(in Camera camera) =>
        Presence > 0 ? (camera.Project(Centre), RadiusAt(camera, Centre) * Presence) : null;

    public override void DrawGround(SKCanvas canvas, in Camera camera)
    {
        if (puff is var (place, time) && Time.Now - time < PuffSeconds)
            DrawPuff(canvas, camera, place, (float)(Time.Now - time) / PuffSeconds);
        if (Presence <= 0 || Centre.Z > StreetPlan.LaneEndZ)
            return;

        var spot = camera.Project(Centre with { Y = 0 });
        var width = RadiusAt(camera, Centre) * Presence * (1.15f + Centre.Y * 0.1f);
        canvas.DrawOval(spot.X, spot.Y, width, width * 0.4f, Paints.Fill(Palette.Ink.Faded(0.5f / (1 + Centre.Y * 0.35f))));
    }

    public override void Draw(SKCanvas canvas, in Camera camera)
    {
        if (Seen(camera) is not var (centre, radius))
            return;

        if (HasTrail)
        {
            DrawWake(canvas, camera, TrailFrames, Palette.Red, width: 3.4f);
            DrawWake(canvas, camera, TrailFrames, Palette.Marigold, width: 2.4f);
            DrawWake(canvas, camera, TrailFrames / 2, Palette.Cream, width: 1.4f);
        }
        else
        {
            DrawWake(canvas, camera, SmearFrames, Palette.White.Faded(0.35f), width: 2.2f);
        }

        DrawBall(canvas, centre, radius);
    }

    /// <summary>Draws this ball somewhere else, such as in the bowler's hand.</summary>
    public void DrawAt(SKCanvas canvas, in Camera camera, Vector3 centre) =>
        DrawBall(canvas, camera.Project(centre), RadiusAt(camera, centre));

    protected override void PrepareArt() => Art.Prepare(new(ArtSize, ArtSize));

    protected override void OnHidden() => wakeLength = 0;

    protected override void OnFrame()
    {
        if (Presence <= 0)
            wakeLength = 0;
        if (Presence <= 0 || Time.Delta == 0)
            return;

        if (wakeLength > 0 && wake[0] != Centre)
            spin += SpinPerSecond * Time.Delta;
        Array.Copy(wake, 0, wake, 1, wake.Length - 1);
        wake[0] = Centre;
        wakeLength = Math.Min(wakeLength + 1, wake.Length);
    }

    static float RadiusAt(in Camera camera, Vector3 centre) => Math.Max(SmallestRadius, Radius * camera.ScaleAt(centre.Z));

    static void DrawPuff(SKCanvas canvas, in Camera camera, Vector3 place, float age)
    {
        var (spot, metre, spread) = (camera.Project(place), camera.ScaleAt(place.Z), Ease.Out.Apply(age));
        for (var i = 0; i < PuffClouds; i++)
        {
            var side = 2f * i / (PuffClouds - 1) - 1;
            var cloud = spot + new Vector2(side * 0.26f, -0.14f * (1.2f - side * side)) * spread * metre;
            canvas.DrawCircle(cloud.X, cloud.Y, (0.04f + 0.05f * spread) * metre, Paints.Fill(Dust.Faded(1 - age)));
        }
    }

    /// <param name="width">In radii of the ball, where it leaves the ball; it tapers to nothing.</param>
    void DrawWake(SKCanvas canvas, in Camera camera, int frames, SKColor colour, float width)
    {
        var length = Math.Min(wakeLength, frames);
        for (var i = length - 1; i > 0; i--)
        {
            var strength = (1 - (float)i / length) * Presence;
            var (from, to) = (camera.Project(wake[i]), camera.Project(wake[i - 1]));
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, Paints.Stroke(colour, RadiusAt(camera, wake[i]) * width * strength));
        }
    }

    void DrawBall(SKCanvas canvas, Vector2 centre, float radius)
    {
        // The pale ring keeps a dark ball readable against shade and shutters.
        canvas.DrawCircle(centre.X, centre.Y, radius + 2.6f, Paints.Fill(Palette.White.Faded(0.6f)));
        canvas.DrawCircle(centre.X, centre.Y, radius + 1.1f, Paints.Fill(Palette.Ink));
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.RotateDegrees(spin);
        canvas.Scale(2.1f * radius / ArtSize);
        Art.Draw(canvas, SKRect.Create(-ArtSize / 2, -ArtSize / 2, ArtSize, ArtSize));
        canvas.Restore();
    }
}
