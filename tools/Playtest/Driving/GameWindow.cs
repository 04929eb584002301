namespace TarviCricket.Playtest;

/// <summary>The window that the game believes it has.</summary>
public static class GameWindow
{
    /// <summary>In pixels.</summary>
    public static Vector2 Middle => new Vector2(Viewport.Pixels.Width, Viewport.Pixels.Height) / 2;

    /// <summary>The top left of the camera's frame, in canvas units.</summary>
    public static SKPoint FrameOrigin =>
        new(Viewport.Canvas.MidX - Viewport.ReferenceWidth / 2, Viewport.Canvas.MidY - Viewport.ReferenceHeight / 2);

    public static WindowSurface CreateSurface() => new(new SKImageInfo(Viewport.Pixels.Width, Viewport.Pixels.Height));
}
