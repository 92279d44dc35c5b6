using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Lumette.Desktop.Windowing;

/// <summary>Passes the mouse and the keyboard on to the game: the mouse is the finger, Escape the back key.</summary>
internal sealed class WindowInput(GameWindow window, InputQueue input)
{
    private Rect? textField;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(MathF.Abs(e.wheel.y) >= MathF.Abs(e.wheel.x) ? e.wheel.y : -e.wheel.x);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>Keeps the system's text input in step with the field that has the focus, if one has.</summary>
    public void FollowTextField()
    {
        Rect? field = input.WantsText
            ? new Rect(Camera.Main.WorldToScreen(input.TextArea.Min), input.TextArea.Size / Camera.Main.UnitsPerPixel)
            : null;
        if (field != textField)
            window.TakeText(textField = field);
    }

    private static Key? KeyOf(in SDL_KeyboardEvent key)
    {
        var command = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        return key.key switch
        {
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            _ when key.repeat => null,
            SDLK_ESCAPE => Key.Back,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_V when command => Key.Paste,
            SDLK_A when command => Key.SelectAll,
            SDLK_L => Key.L,
            SDLK_P => Key.P,
            SDLK_T => Key.T,
            _ => null,
        };
    }

    // The bars beside the game hide things that wait off screen, and those must not be pressed.
    private void Press(Vector2 point)
    {
        if (new Rect(Vector2.Zero, Screen.Size).Contains(point))
            input.PointerDown(point);
    }
}
