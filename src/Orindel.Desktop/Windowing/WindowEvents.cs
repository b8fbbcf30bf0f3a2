/*
 * Drains SDL's event queue once a frame and turns each event into calls on the stage's input, app,
 * screen or audio. WindowHost calls Pump after entering the stage and before running its frame, so
 * the frame sees input that has just arrived. Measure also runs once at start-up, before any event
 * has reported a size.
 */
using Orindel.Engine;
using Orindel.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Orindel.Desktop.Windowing;

/// <summary>Hands what happens to the window over to the stage.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Stage stage)
{
    /// <summary>
    /// Keys missing here are dropped by Press; typed characters arrive separately as text input
    /// events. Both Enter keys map to one, so the stage can't tell them apart.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_PAGEUP] = Key.PageUp,
        [SDL_Keycode.SDLK_PAGEDOWN] = Key.PageDown,
        [SDL_Keycode.SDLK_A] = Key.A,
        [SDL_Keycode.SDLK_C] = Key.C,
        [SDL_Keycode.SDLK_V] = Key.V,
        [SDL_Keycode.SDLK_X] = Key.X,
        [SDL_Keycode.SDLK_F1] = Key.F1,
    };

    public void Pump()
    {
        SDL_Event next;
        // Empties the queue in order, so a press and release between two frames both reach the
        // input.
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    public void Measure()
    {
        var pixels = window.Pixels;
        // Set before resizing, so that Resize already runs with the new density.
        stage.Screen.Dpi = window.Dpi;
        stage.Screen.Resize(pixels.Width, pixels.Height);
    }

    private void Handle(SDL_Event e)
    {
        var (input, app) = (stage.Input, stage.App);
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToScreen(e.motion.x, e.motion.y));
                break;
            // Other buttons fail the filter, match no later case and are ignored.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                input.PressPointer(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                input.ReleasePointer(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(new(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.RemovePointer();
                break;
            case SDL_EVENT_KEY_DOWN:
                Press(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.EnterText(e.text.GetText() ?? "");
                break;
            // Moving to a display with another scale can change the density without changing the
            // pixel size, so both events measure anew.
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                Measure();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                stage.Redraw();
                break;

            // A window that merely lost the keyboard is still being watched, so only minimising is "the background".
            case SDL_EVENT_WINDOW_MINIMIZED:
                (app.HasFocus, app.IsPaused) = (false, true);
                break;
            // Undoes minimising in reverse order: tuple assignments run left to right, so the app
            // is unpaused before it regains focus.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                (app.IsPaused, app.HasFocus) = (false, true);
                break;
            case SDL_EVENT_AUDIO_DEVICE_FORMAT_CHANGED:
                stage.Audio.NotifyConfigurationChanged();
                break;
            case SDL_EVENT_QUIT:
                app.Quit();
                break;
        }
    }

    /// <summary>
    /// Repeats pass for other keys, so holding Backspace or an arrow keeps acting, while Escape and
    /// F1 count once per press.
    /// </summary>
    private void Press(SDL_KeyboardEvent press)
    {
        // A held Escape would close one popup after another.
        if (Keys.TryGetValue(press.key, out var key) && !(press.repeat && key is Key.Escape or Key.F1))
            stage.Input.PressKey(key, Modifiers(press.mod));
    }

    private static KeyModifiers Modifiers(SDL_Keymod held)
    {
        // On macOS the Command key is reported as Control, so shortcut code needs only one check;
        // the physical Control key then yields no modifier.
        var shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return If(SDL_Keymod.SDL_KMOD_SHIFT, KeyModifiers.Shift)
            | If(shortcut, KeyModifiers.Control)
            | If(SDL_Keymod.SDL_KMOD_ALT, KeyModifiers.Alt);

        // Each SDL mask joins the left and right key, so any shared bit counts. Left Shift alone
        // is 1, and 1 & 3 is not 0; comparing for equality would demand both keys.
        KeyModifiers If(SDL_Keymod keys, KeyModifiers modifier) => (held & keys) != 0 ? modifier : KeyModifiers.None;
    }
}
