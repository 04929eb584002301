namespace TarviCricket.Game.Art;

/// <summary>The painted street under everything else in a <see cref="WorldView"/>, and the railway behind it.</summary>
public sealed class Ground : Actor
{
    /// <summary>The paintings reach this far around the camera's frame, to fill windows from 4:3 to 21:9.</summary>
    static readonly SKRect Painted = SKRect.Create(-200, -120, 1680, 960);

    static readonly IReadOnlyDictionary<BackgroundsEnum, string> Paintings = new Dictionary<BackgroundsEnum, string>
    {
        [BackgroundsEnum.Background01] = "grounds/pathan-wadi",
        [BackgroundsEnum.Background02] = "grounds/bdd-chawl",
        [BackgroundsEnum.Background03] = "grounds/dcosta-lane",
    };

    static readonly IReadOnlyDictionary<Festival, string> Dressings = new Dictionary<Festival, string>
    {
        [Festival.Lamps] = "grounds/festivals/lamps",
        [Festival.DanceNight] = "grounds/festivals/dance-night",
        [Festival.Garlands] = "grounds/festivals/garlands",
    };

    readonly Picture everyday;
    Picture painting;

    public Ground(BackgroundsEnum ground)
    {
        painting = everyday = Picture.Named(Paintings[ground]);
        Train = Add(new Train());
    }

    public Festival Festival
    {
        get;
        set
        {
            field = value;
            painting = Dressings.TryGetValue(value, out var dressing) ? everyday.Under(Picture.Named(dressing)) : everyday;
            Train.HasLightsOn = value is Festival.Lamps or Festival.DanceNight;
            PrepareArt();
        }
    }

    public override float Depth => float.MaxValue;

    internal Train Train { get; }

    /// <summary>Clips to the gap between the two rows of houses, for whatever passes behind them. Save the canvas first.</summary>
    public static void ClipToOpening(SKCanvas canvas, in Camera camera)
    {
        var left = camera.Project(new(-StreetPlan.WallX, 0, StreetPlan.HousesEndZ)).X;
        var right = camera.Project(new(StreetPlan.WallX, 0, StreetPlan.HousesEndZ)).X;
        canvas.ClipRect(new SKRect(left, Painted.Top, right, Painted.Bottom));
    }

    public void PassTrain() => Train.Pass();

    public override void DrawGround(SKCanvas canvas, in Camera camera)
    {
        // A menu's panels hide most of the street, and what they hide needn't be copied.
        var covered = this.Enclosing<WorldView>() is { } view ? view.CoversAbove : [];
        painting.Draw(canvas, Painted, covered);

        // A window that is wider or taller still sees the street go on in a mirror.
        var window = Viewport.Canvas;
        if (window.Width > Painted.Width)
        {
            DrawMirrored(canvas, -1, 1, Painted.Left, 0);
            DrawMirrored(canvas, -1, 1, Painted.Right, 0);
        }
        else if (window.Height > Painted.Height)
        {
            DrawMirrored(canvas, 1, -1, 0, Painted.Top);
            DrawMirrored(canvas, 1, -1, 0, Painted.Bottom);
        }
    }

    protected override void OnShown() => PrepareArt();

    /// <summary>A painting is as large as the window, so a hidden ground's waits until it is shown.</summary>
    protected override void PrepareArt()
    {
        if (IsLive)
            painting.Prepare(Painted.Size);
    }

    void DrawMirrored(SKCanvas canvas, float across, float down, float aboutX, float aboutY)
    {
        canvas.Save();
        canvas.Scale(across, down, aboutX, aboutY);
        painting.Draw(canvas, Painted);
        canvas.Restore();
    }
}
