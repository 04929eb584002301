using System.Diagnostics;

namespace TarviCricket.Playtest;

/// <summary>One frame as the window would run it: update and draw.</summary>
/// <param name="CopyMilliseconds">A bare copy of one full-screen picture, timed right after: the machine's pace.</param>
readonly record struct FrameCost(
    string Place, double Milliseconds, double CopyMilliseconds, long Bytes, bool ChangedScene, bool IsBetweenBalls);

/// <summary>Draws and times every frame that a driver runs, for as long as it lives.</summary>
sealed class FrameMeter : IDisposable
{
    readonly GameDriver game;
    readonly WindowSurface window = GameWindow.CreateSurface();
    readonly SKImage fullScreen = Images.Paint(Viewport.Pixels, canvas => canvas.Clear(Palette.Teal));
    (long Time, long Bytes, Node? Scene) began;

    public FrameMeter(GameDriver game)
    {
        this.game = game;
        game.Stepping += Begin;
        game.Stepped += End;
    }

    /// <summary>The name under which the coming frames are reported.</summary>
    public string Place { get; set; } = "";

    public List<FrameCost> Frames { get; } = [];

    public void Dispose()
    {
        game.Stepping -= Begin;
        game.Stepped -= End;
        window.Dispose();
        fullScreen.Dispose();
    }

    void Begin() => began = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), Stage.TopScene);

    void End()
    {
        game.Draw(window);
        var (time, bytes) = (Stopwatch.GetElapsedTime(began.Time), GC.GetAllocatedBytesForCurrentThread() - began.Bytes);

        var copyBegan = Stopwatch.GetTimestamp();
        window.Canvas.DrawImage(fullScreen, 0, 0, SKSamplingOptions.Default);
        var copyTime = Stopwatch.GetElapsedTime(copyBegan);

        var isBetweenBalls = Stage.Find<MatchPlay>()?.oppTeam.currentBowler.bowlerAnimator.Playing == 0;
        var changedScene = Stage.TopScene != began.Scene;
        Frames.Add(new(Place, time.TotalMilliseconds, copyTime.TotalMilliseconds, bytes, changedScene, isBetweenBalls));
    }
}
