namespace TarviCricket.Playtest;

/// <summary>Pixels in memory that stand for the window's, with the frame buffer that the game draws into.</summary>
public sealed class WindowSurface : IDisposable
{
    public WindowSurface(SKImageInfo layout)
    {
        Surface = SKSurface.Create(layout);
        Frames = Framebuffer.Over(Surface);
    }

    public SKSurface Surface { get; }

    public Framebuffer Frames { get; }

    public SKCanvas Canvas => Surface.Canvas;

    public void Dispose()
    {
        Frames.Dispose();
        Surface.Dispose();
    }
}
