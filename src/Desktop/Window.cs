using SDL;
using TarviCricket.Game.Core;
using static SDL.SDL3;

namespace TarviCricket.Desktop;

/// <summary>The native window. Frames are drawn on the CPU into its surface.</summary>
sealed unsafe class Window : IDisposable
{
    const float NarrowestShape = 4f / 3;
    const float WidestShape = 21.5f / 9;
    const int SmallestWidth = 480;
    const int SmallestHeight = 270;

    /// <summary>Tighter than the usual figures, so that a player who hurries through the menus loses no click.</summary>
    const string DoubleClickMilliseconds = "300", DoubleClickPixels = "6";

    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly SDL_Window* handle;
    readonly SDL_Cursor* hand;
    (nint Pixels, SKImageInfo Layout, Framebuffer? Frames) target;
    bool showsHand;

    public Window(string title, SKSizeI size)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_TIME, DoubleClickMilliseconds);
        SDL_SetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_RADIUS, DoubleClickPixels);

        // Under a click-to-focus window manager XInput2 reports a short click twice: as it happens, and again when passed on.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Wayland's library complains on the console when it is tried without a session to join.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || IsHeadlessFallback())
            throw new StartException($"{title} needs a display to open its window on, and found none.");

        // X11 can show a surface by itself; going through software OpenGL there is slower and takes far more memory.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        handle = SDL_CreateWindow(title, size.Width, size.Height, Flags);
        if (handle is null)
            throw new StartException($"{title} could not open its window: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(handle, SmallestWidth, SmallestHeight);
        SDL_SetWindowAspectRatio(handle, NarrowestShape, WidestShape);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    public SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Pixels per unit of the pointer's coordinates: 2 on many dense displays.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public static bool OpenLink(Uri link) => SDL_OpenURL(link.AbsoluteUri);

    public static void Sleep(TimeSpan time)
    {
        if (time > TimeSpan.Zero)
            SDL_DelayNS((ulong)time.TotalNanoseconds);
    }

    public void ShowPointer(bool asHand)
    {
        if (asHand != showsHand)
            SDL_SetCursor((showsHand = asHand) ? hand : SDL_GetDefaultCursor());
    }

    public void AcceptText(bool accepts)
    {
        if (accepts != SDL_TextInputActive(handle))
            _ = accepts ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
    }

    public void Present(Action<SKCanvas> draw)
    {
        var isMinimised = (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;
        var surface = isMinimised ? null : SDL_GetWindowSurface(handle);
        if (surface is null || FramesOn(surface) is not { } frames)
            return;

        frames.Draw(draw);
        SDL_UpdateWindowSurface(handle);
    }

    public void Dispose()
    {
        target.Frames?.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    /// <summary>With no display SDL falls back to a driver that shows nothing, which only counts if it was asked for.</summary>
    static bool IsHeadlessFallback() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;

    Framebuffer? FramesOn(SDL_Surface* surface)
    {
        var isRedFirst = surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        var colours = isRedFirst ? SKColorType.Rgba8888 : SKColorType.Bgra8888;
        var layout = new SKImageInfo(surface->w, surface->h, colours, SKAlphaType.Premul);
        if (target.Pixels != surface->pixels || target.Layout != layout)
        {
            target.Frames?.Dispose();
            target = (surface->pixels, layout, surface->pixels == 0 ? null : new Framebuffer(layout, surface->pixels, surface->pitch));
        }

        return target.Frames;
    }
}
