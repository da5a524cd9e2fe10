using SDL;
using static SDL.SDL3;

namespace Zorlan.Desktop;

/// <summary>
/// Hands every event of the window to the engine's queues, so that a slow frame loses no click and no bend of a stroke.
/// </summary>
internal sealed unsafe class WindowInput(GlWindow window)
{
    private ScreenFit _fit = ScreenFit.For(window.PixelSize.Width, window.PixelSize.Height);
    private bool _isTyping;

    /// <summary>Takes the waiting events, and answers false when the window was closed.</summary>
    public bool Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                return false;
            Take(next);
        }

        return true;
    }

    /// <summary>Call straight after a frame, so that letters typed as soon as a field shows its caret are not missed.</summary>
    public void FollowFocus()
    {
        if (Keyboard.WantsText == _isTyping)
            return;

        _isTyping = Keyboard.WantsText;
        _ = _isTyping ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    // SDL reports the first finger on a touch screen as the left button too.
    private void Take(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Press(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.Scroll(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(next.key.key) is { } key:
                Keyboard.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when ToKey(next.key.key) is { } key:
                Keyboard.Release(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                Keyboard.Type(text);
                break;
            // Taken in turn with the pointer's events, so that each of those is read against the size it was made at.
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _fit = ScreenFit.For(Math.Max(1, next.window.data1), Math.Max(1, next.window.data2));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Pointer.Cancel();
                Keyboard.ReleaseAll();
                break;
        }

        Vector2 ToScreen(float x, float y) => _fit.ToScreen(new Vector2(x, y) * window.PixelDensity);
    }

    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_D => Key.D,
        SDL_Keycode.SDLK_E => Key.E,
        SDL_Keycode.SDLK_F => Key.F,
        SDL_Keycode.SDLK_Q => Key.Q,
        SDL_Keycode.SDLK_R => Key.R,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        _ => null,
    };
}
