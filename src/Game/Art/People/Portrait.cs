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

    /// <summary>Metres across. A bust's glow must fade out within its frame.</summary>
    const float FigureGlow = 1.04f, BustGlow = 0.76f;

    /// <summary>Black hair would be lost on a dark panel without some light behind it.</summary>
    readonly Picture glow = Picture.Named("effects/glow");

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

    float UnitsPerMetre => Height!.Value / (IsBust ? BustSpan : FigureSpan);

    float GlowWidth => (IsBust ? BustGlow : FigureGlow) * UnitsPerMetre;

    /// <summary>A bust's frame as the camera has it: in the middle of the picture, standing on y = 0.</summary>
    SKRect? Crop =>
        IsBust ? SKRect.Create((Viewport.ReferenceWidth - Bounds.Width) / 2, -Bounds.Height, Bounds.Width, Bounds.Height) : null;

    protected override void Draw(SKCanvas canvas)
    {
        // A raised bat may stick out of a narrow widget.
        if (canvas.QuickReject(SKRect.Inflate(Bounds, Bounds.Height / 2, 0)))
            return;

        canvas.Save();
        canvas.Translate(Bounds.MidX - Viewport.ReferenceWidth / 2, Bounds.Bottom);
        if (Crop is { } crop)
            canvas.ClipRect(crop);
        DrawAt((IsStill ? 0 : (float)Time.RealNow) + Look.Offbeat, canvas);
        canvas.Restore();
    }

    /// <summary>
    /// Its first drawing must be inked in full, and so must those of the others that appear with it: on other cores.
    /// </summary>
    protected override void OnShown() => FrameErrands.Expect();

    protected override void OnHidden() => cel.Release();

    protected override void PrepareArt() => glow.Prepare(new(GlowWidth, GlowWidth));

    void DrawAt(float seconds, SKCanvas canvas)
    {
        var floor = IsBust ? BustFloor : FigureFloor;
        var camera = new Camera((floor - EyeHeight) * UnitsPerMetre, UnitsPerMetre * Distance, EyeHeight);
        var clip = PortraitClips.All[Mood];
        var pose = clip.Track.At(seconds % clip.Length);
        var toStreet = new Placement(new(0, 0, Distance), Placement.FacingCamera - Turn).Of(pose);
        var bat = Bat ?? (Mood == PortraitMood.Ready ? BatVariations.RookieBat : null);
        var body = new BodyPainter(new(canvas, camera, toStreet), Look, pose, bat);

        if (!IsBust)
            ShadowPainter.Draw(canvas, camera, toStreet, new(pose));
        glow.Draw(canvas, SKRect.Create(body.Head.X - GlowWidth / 2, body.Head.Y - GlowWidth / 2, GlowWidth, GlowWidth));
        cel.Show(body, HashCode.Combine(seconds, Look, Mood, Bat, Turn), seconds, Crop);
    }
}
