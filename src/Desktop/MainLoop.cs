using System.Diagnostics;
using System.Runtime.InteropServices;
using TarviCricket.Game.Art;
using TarviCricket.Game.Scenes;

namespace TarviCricket.Desktop;

/// <summary>Runs the game at sixty frames a second against the wall clock, sleeping between frames.</summary>
sealed class MainLoop(Window window, GameSession game)
{
    /// <summary>After a longer stall the game goes on from where it was instead of racing to catch up.</summary>
    const int MostFramesCaughtUp = 6;

    /// <summary>A window in the background leaves this many frames undrawn between two that it draws.</summary>
    const int FramesSkippedUnfocused = 3;

    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    volatile bool isTerminated;

    public void Run(Action? afterFirstFrame)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopInGoodOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, StopInGoodOrder);
        var events = new WindowEvents(window, game.Loop.Post);
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;

        while (events.Pump() && !isTerminated && !GameLoop.IsQuitting)
        {
            Viewport.Resize(window.Pixels);
            if (clock.Elapsed - due > MostFramesCaughtUp * FrameLength)
                due = clock.Elapsed - MostFramesCaughtUp * FrameLength;

            var now = clock.Elapsed;
            do
                game.Step();
            while ((due += FrameLength) <= now);

            window.AcceptText(game.Loop.IsTyping);
            window.Present(DrawFrame);
            game.Loop.RefreshHover();
            window.ShowPointer(game.Loop.IsPointingAtControl);
            afterFirstFrame?.Invoke();
            afterFirstFrame = null;
            var rest = due - clock.Elapsed + (events.HasFocus ? 0 : FramesSkippedUnfocused) * FrameLength;
            BetweenFrames.Begin(rest);
            Window.Sleep(rest);
        }
    }

    static void DrawFrame(SKCanvas canvas) => GameLoop.Draw(canvas, Palette.Ink);

    void StopInGoodOrder(PosixSignalContext signal) => signal.Cancel = isTerminated = true;
}
