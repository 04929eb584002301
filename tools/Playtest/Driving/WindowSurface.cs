namespace TarviCricket.Playtest;

/// <summary>Pixels in memory that stand for the window's, with the frame buffer that the game draws into.</summary>
public sealed class WindowSurface : IDisposable
{
    public WindowSurface(SKImageInfo layout)
    {
        Surface = SKSurface.Create(layout);
        Frames = Framebuffer.Over(Surface);

        // A window's pixels are in use from its first frame on. New memory is only mapped when first written, which
        // would otherwise fall on whichever frame is drawn here first.
        Surface.Canvas.Clear();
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
