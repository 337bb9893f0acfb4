using SDL;

namespace Vorrelin.Desktop;

/// <summary>Feeds the keyboard's events to <see cref="Input"/>.</summary>
sealed class Keys
{
    /// <summary>Several keys can share a meaning, which is held for as long as any of them is.</summary>
    readonly Dictionary<SDL_Scancode, KeyboardKey> held = [];

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat:
                var pressed = held[happened.key.scancode] = Meaning(happened.key);
                // Let go first, so that a second key of the same meaning is a new press.
                Input.Keyboard.Set(pressed, down: false);
                Input.Keyboard.Set(pressed, down: true);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when held.Remove(happened.key.scancode, out var released):
                Input.Keyboard.Set(released, held.ContainsValue(released));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                held.Clear();
                Input.Keyboard.ReleaseAll();
                break;
        }
    }

    /// <summary>W, A, S and D go by where they lie, on any layout; the other letters by what is printed on them.</summary>
    static KeyboardKey Meaning(in SDL_KeyboardEvent key) => (key.scancode, key.key) switch
    {
        (SDL_Scancode.SDL_SCANCODE_SPACE, _) => KeyboardKey.Space,
        (SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER, _) => KeyboardKey.Enter,
        (SDL_Scancode.SDL_SCANCODE_LEFT, _) => KeyboardKey.Left,
        (SDL_Scancode.SDL_SCANCODE_RIGHT, _) => KeyboardKey.Right,
        (SDL_Scancode.SDL_SCANCODE_UP, _) => KeyboardKey.Up,
        (SDL_Scancode.SDL_SCANCODE_DOWN, _) => KeyboardKey.Down,
        (SDL_Scancode.SDL_SCANCODE_W, _) => KeyboardKey.W,
        (SDL_Scancode.SDL_SCANCODE_A, _) => KeyboardKey.A,
        (SDL_Scancode.SDL_SCANCODE_S, _) => KeyboardKey.S,
        (SDL_Scancode.SDL_SCANCODE_D, _) => KeyboardKey.D,
        (_, SDL_Keycode.SDLK_ESCAPE) => KeyboardKey.Escape,
        (_, SDL_Keycode.SDLK_B) => KeyboardKey.B,
        (_, SDL_Keycode.SDLK_P) => KeyboardKey.P,
        (_, SDL_Keycode.SDLK_T) => KeyboardKey.T,
        _ => KeyboardKey.Other,
    };
}
