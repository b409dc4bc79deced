/*
 * Translates SDL's queued window events into calls on the stage's input, focus and device, and on
 * the window's full-screen switch. Each call to Pump first brings the system's text input in line
 * with the area that the stage's device names, then drains the queue through Handle. Pointer
 * positions go from window coordinates to the stage's through ToScreen, and the text area goes the
 * opposite way in MoveTextInput.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Mantis.Desktop;

/// <summary>Passes the window's events on to the stage, and keeps the input method beside the field being typed in.</summary>
sealed unsafe class EventPump(GameWindow window, Stage stage)
{
    /// <summary>
    /// The area last handed to SDL, so that text input is started, moved or stopped only when the
    /// device's area changes. Null means no field, which is also how a run begins.
    /// </summary>
    Rect? mTextInputArea;
    /// <summary>
    /// Kept in the stage's coordinates, because a leave event brings no position to release at.
    /// </summary>
    Vector2 mLastMove;

    public void Pump()
    {
        if (stage.Device.TextInputArea != mTextInputArea)
            MoveTextInput(mTextInputArea = stage.Device.TextInputArea);
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Only a held Backspace goes on deleting; a held Esc or Enter acts once.</summary>
    static Key? KeyOf(in SDL_KeyboardEvent press) =>
        press.key switch
        {
            _ when press.repeat && press.key != SDL_Keycode.SDLK_BACKSPACE => null,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 =>
                Key.Paste,
            _ => null,
        };

    /// <summary>
    /// Ignores repeats, so holding F11 or Alt+Enter does not flip the window back and forth.
    /// </summary>
    static bool TogglesFullScreen(in SDL_KeyboardEvent press) =>
        !press.repeat
        && (
            press.key == SDL_Keycode.SDLK_F11
            || (
                press.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER
                && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0
            )
        );

    void Handle(SDL_Event next)
    {
        var input = stage.Input;
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(mLastMove = ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                // A captured pointer never leaves. If one does in a drag, its release will not be reported.
                input.Release(mLastMove);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(
                    ToScreen(next.wheel.mouse_x, next.wheel.mouse_y),
                    new(next.wheel.x, next.wheel.y)
                );
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(next.edit.GetText() ?? "");
                break;
            // Must come before the KeyOf case, which ignores Alt and would pass Alt+Enter on as a
            // plain Enter.
            case SDL_EVENT_KEY_DOWN when TogglesFullScreen(next.key):
                window.IsFullScreen = !window.IsFullScreen;
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(next.key) is { } key:
                input.PressKey(key);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.SetFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // DesktopDevice only raises a flag here, so the events still queued are handled before
            // anything acts on it.
            case SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EVENT_QUIT:
                stage.Device.Quit();
                break;
        }
    }

    void MoveTextInput(Rect? field)
    {
        // ToWindow yields real pixels while SDL expects window coordinates, hence the division by
        // the density: at density 2, pixel 200 becomes 100. A null field stops text input.
        if (
            field?.Transformed(Screen.ToWindow * Matrix3x2.CreateScale(1 / window.PixelDensity))
            is not { } area
        )
        {
            SDL_StopTextInput(window.Handle);
            return;
        }
        var place = new SDL_Rect
        {
            x = (int)area.X,
            y = (int)area.Y,
            w = (int)area.Width,
            h = (int)area.Height,
        };
        SDL_SetTextInputArea(window.Handle, &place, cursor: 0);
        SDL_StartTextInput(window.Handle);
    }

    /// <summary>
    /// SDL reports the mouse in window coordinates, so at density 2 the point (100, 50) becomes
    /// pixel (200, 100) before FromWindow maps it.
    /// </summary>
    Vector2 ToScreen(float x, float y) => Screen.FromWindow(new Vector2(x, y) * window.PixelDensity);
}
