/*
 * Drains SDL's queue on each pass of the main loop and posts what matters to the game, in the
 * order it arrived. Pump hands each event but a quit to Translate, which leaves keys to
 * TranslateKey; null from either means there is nothing to post. Focus is remembered between
 * calls, because MainLoop reads it to rest longer in the background.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace TarviCricket.Desktop;

/// <summary>Turns the window's events into the game's input. SDL reports a touch as the mouse.</summary>
sealed unsafe class WindowEvents(Window window, Action<InputEvent> post)
{
    const SDL_Keymod ShortcutKeys = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    static readonly IReadOnlyDictionary<SDL_Keycode, EditKey> EditKeys = new Dictionary<SDL_Keycode, EditKey>
    {
        [SDL_Keycode.SDLK_LEFT] = EditKey.Left,
        [SDL_Keycode.SDLK_RIGHT] = EditKey.Right,
        [SDL_Keycode.SDLK_HOME] = EditKey.Home,
        [SDL_Keycode.SDLK_END] = EditKey.End,
        [SDL_Keycode.SDLK_BACKSPACE] = EditKey.Backspace,
        [SDL_Keycode.SDLK_DELETE] = EditKey.Delete,
        [SDL_Keycode.SDLK_RETURN] = EditKey.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = EditKey.Enter,
    };

    public bool HasFocus { get; private set; } = true;

    /// <summary>Passes on everything that has happened; false once the window has been closed.</summary>
    public bool Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Events queued behind the quit stay unread, since the main loop ends on false.
            if (next.Type == SDL_EVENT_QUIT)
                return false;
            if (Translate(next) is { } input)
                post(input);
        }

        return true;
    }

    static InputEvent? TranslateKey(SDL_KeyboardEvent key)
    {
        var isShortcut = (key.mod & ShortcutKeys) != 0;
        var selects = (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        // The order of the arms matters. Escape comes first because it reports its release as well
        // as its press; the second arm drops the release of other keys. Only Escape ignores key
        // repeat, so a held Backspace keeps sending edits.
        return key.key switch
        {
            SDL_Keycode.SDLK_ESCAPE => key.repeat ? null : new InputEvent.Back(key.down),
            _ when !key.down => null,
            SDL_Keycode.SDLK_V when isShortcut => new InputEvent.Text(SDL_GetClipboardText() ?? ""),
            SDL_Keycode.SDLK_A when isShortcut => new InputEvent.Edit(EditKey.SelectAll),
            _ when EditKeys.TryGetValue(key.key, out var edit) => new InputEvent.Edit(edit, selects),
            _ => null,
        };
    }

    /// <summary>
    /// The focus arms set HasFocus while building the event, so a repeated notice fails its guard
    /// and ends as null. The wheel's axes merge into one number: y = 1 gives -1, and x = 1 gives 1.
    /// </summary>
    InputEvent? Translate(SDL_Event happened) => happened.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new InputEvent.Pointer(PointerPhase.Move, At(happened.motion.x, happened.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.Pointer(
                happened.button.down ? PointerPhase.Down : PointerPhase.Up, At(happened.button.x, happened.button.y))
            { IsDoubleClick = happened.button.clicks == 2 },
        SDL_EVENT_MOUSE_WHEEL =>
            new InputEvent.Wheel(At(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.x - happened.wheel.y),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP => TranslateKey(happened.key),
        SDL_EVENT_TEXT_INPUT => new InputEvent.Text(happened.text.GetText() ?? ""),
        SDL_EVENT_WINDOW_FOCUS_LOST when HasFocus => new InputEvent.Focus(HasFocus = false),
        SDL_EVENT_WINDOW_FOCUS_GAINED when !HasFocus => new InputEvent.Focus(HasFocus = true),
        _ => null,
    };

    /// <summary>
    /// SDL reports window coordinates, but the game is sized in pixels: at a density of 2, (100,
    /// 50) becomes (200, 100).
    /// </summary>
    Vector2 At(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
