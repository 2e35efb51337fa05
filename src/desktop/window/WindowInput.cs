using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zanth.Desktop;

/// <summary>
/// Hands the window's pointer and keys to the engine. SDL reports a finger as the left button,
/// and keeps reporting a held pointer when it leaves the window.
/// </summary>
sealed unsafe class WindowInput(Window window, Input input)
{
    bool takesText;

    /// <summary>
    /// SDL still holds a button down that was let go while the window was away, and so swallows the next press.
    /// Until that press the button's true state is asked of the system.
    /// </summary>
    bool missesPress;

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Move(ToScreen(next.wheel.mouse_x, next.wheel.mouse_y));
                input.Wheel(new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(next.key.key) is { } key && (!next.key.repeat || Repeats(key)):
                input.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyOf(next.key.key) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                input.Type(text);
                break;
        }
    }

    /// <summary>
    /// When the window comes back: whether SDL missed a release while it was away. The news of the focus may come
    /// after the next press, so only <see cref="FindMissedPress"/> clears it.
    /// </summary>
    public void CheckHeldButton() => missesPress |= IsHeldBySdl() && !IsHeld(out _);

    /// <summary>Hands on the press that SDL swallows, once the player makes it, where the pointer is now.</summary>
    public void FindMissedPress()
    {
        if (!missesPress)
            return;
        (bool bySdl, bool held) = (IsHeldBySdl(), IsHeld(out var place));
        missesPress = bySdl && !held;
        if (bySdl && held)
        {
            int left, top;
            SDL_GetWindowPosition(window.Handle, &left, &top);
            Press(ToScreen(place.X - left, place.Y - top));
        }
    }

    static bool IsHeldBySdl() => (SDL_GetMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;

    /// <param name="place">Where the pointer is on the desktop.</param>
    static bool IsHeld(out Vector2 place)
    {
        float x, y;
        var buttons = SDL_GetGlobalMouseState(&x, &y);
        place = new(x, y);
        return (buttons & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
    }

    /// <summary>
    /// Text input brings up input methods and on-screen keyboards, so it is on only while something takes text.
    /// </summary>
    public void FollowKeyboardFocus()
    {
        if (takesText == (input.KeyboardFocus != null))
            return;
        takesText = !takesText;
        if (takesText)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    static Key? KeyOf(SDL_Keycode code) => (uint)code switch
    {
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_A => Key.A,
        _ => null,
    };

    // A held Escape must not close one dialog after another.
    static bool Repeats(Key key) => key is not (Key.Escape or Key.Enter);

    void Press(Vector2 position)
    {
        if (Screen.Bounds.Contains(position))
            input.Press(position);
    }

    Vector2 ToScreen(float x, float y) => Viewport.ToScreen(new Vector2(x, y) * window.PixelDensity, window.PixelSize);
}
