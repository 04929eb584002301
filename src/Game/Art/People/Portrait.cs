namespace TarviCricket.Game.Art;

public enum PortraitFraming { FullFigure, HeadAndShoulders }

/// <summary>A person in a menu, as tall as fits the widget. It moves in real time, so also while the game is paused.</summary>
public sealed class Portrait : Widget
{
    /// <summary>Metres of a child that each framing shows, and how far above the ground its lower edge is.</summary>
    const float FigureSpan = 1.8f, FigureFloor = -0.08f, BustSpan = 0.8f, BustFloor = 0.86f;

    /// <summary>A long lens at chest height flatters.</summary>
    const float Distance = 8, EyeHeight = 1.3f;

    const int FramesPerDrawing = 2;

    /// <summary>In centimetres. A bust's glow must fade out within its frame.</summary>
    const float FigureGlow = 52, BustGlow = 38;

    [Cache]
    static readonly SKPaint glow = new()
    {
        Shader = SKShader.CreateRadialGradient(
            default, 1, [Palette.Lilac.Faded(0.22f), Palette.Lilac.Faded(0)], [0.3f, 1], SKShaderTileMode.Clamp),
    };

    readonly Cel cel = new(FramesPerDrawing);

    public Portrait(Look look, float width, float? height = null) => (Look, Width, Height) = (look, width, height ?? width);

    public Look Look { get; set; }

    public PortraitMood Mood { get; set; }

    public PortraitFraming Framing { get; init; }

    /// <summary>The bat in hand. <see cref="PortraitMood.Ready"/> has a willow one unless another is given.</summary>
    public BatVariations? Bat { get; set; }

    /// <summary>Degrees turned towards the right of the screen.</summary>
    public float Turn { get; set; }

    /// <summary>Holds one pose, which costs next to nothing: for the extras of a crowded screen.</summary>
    public bool IsStill { get; init; }

    bool IsBust => Framing == PortraitFraming.HeadAndShoulders;

    protected override void Draw(SKCanvas canvas)
    {
        // A raised bat may stick out of a narrow widget.
        var room = IsBust ? Bounds : SKRect.Inflate(Bounds, Bounds.Height * 0.65f - Bounds.Width / 2, Bounds.Height * 0.1f);
        if (canvas.QuickReject(room))
            return;

        var seconds = (IsStill ? 0 : (float)Time.RealNow) + Look.Offbeat;
        if (cel.SheetFor(HashCode.Combine(seconds, Look, Mood, Bat, Turn), canvas, room) is { } sheet)
            DrawAt(seconds, sheet);
        cel.CopyTo(canvas);
    }

    protected override void OnHidden() => cel.Release();

    void DrawAt(float seconds, SKCanvas canvas)
    {
        var (span, floor) = IsBust ? (BustSpan, BustFloor) : (FigureSpan, FigureFloor);
        var scale = Bounds.Height / span;
        var camera = new Camera(Bounds.Bottom - (EyeHeight - floor) * scale, scale * Distance, EyeHeight);

        var clip = PortraitClips.All[Mood];
        var pose = clip.Track.At(seconds % clip.Length);
        var toStreet = new Placement(new(0, 0, Distance), Placement.FacingCamera - Turn).Of(pose);

        canvas.Save();
        if (IsBust)
            canvas.ClipRect(Bounds);
        canvas.Translate(Bounds.MidX - Viewport.ReferenceWidth / 2, 0);
        var (pen, body) = (new BodyPen(canvas, camera, toStreet), new Skeleton(pose));
        if (!IsBust)
            ShadowPainter.Draw(canvas, camera, toStreet, body);
        DrawGlow(pen, body.Head);
        var bat = Bat ?? (Mood == PortraitMood.Ready ? BatVariations.RookieBat : null);
        new BodyPainter(pen, Look, pose, bat).Draw(seconds);
        canvas.Restore();
    }

    /// <summary>Black hair would be lost on a dark panel without some light behind it.</summary>
    void DrawGlow(in BodyPen pen, Vector3 head)
    {
        var radius = (IsBust ? BustGlow : FigureGlow) * pen.Unit;
        pen.Enter(pen.At(head), Vector2.UnitX * radius, Vector2.UnitY * radius);
        pen.Canvas.DrawCircle(0, 0, 1, glow);
        pen.Canvas.Restore();
    }
}
