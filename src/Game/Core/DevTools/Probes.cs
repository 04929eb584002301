namespace TarviCricket.Game.Core;

/// <summary>Fills a bar at every tick, which shows that timed calls are running.</summary>
public sealed class TestScript : Component
{
    const float UpdateDelay = 2;

    public required ProgressBar p_bar { get; init; }

    protected override void OnStart() => Every(UpdateDelay, UpdateDelay, () => p_bar.Value = ProgressBar.Full);
}

/// <summary>Writes to the log where the saves are kept.</summary>
public sealed class TestFileAccess : Component
{
    protected override void OnCreate() => Log.Write($"PDP: {Device.Files.Path}");
}

public sealed class ProgressBar : Box
{
    public const float Full = 100;

    public ProgressBar(float width) => (Width, Height, Radius, Fill) = (width, 16, 8, Palette.Well);

    public float Value { get; set; }

    protected override void Draw(SKCanvas canvas)
    {
        base.Draw(canvas);
        var filled = Bounds with { Right = Bounds.Left + Bounds.Width * Value / Full };
        canvas.DrawRoundRect(filled, Radius, Radius, Paints.Fill(Palette.Teal));
    }
}
