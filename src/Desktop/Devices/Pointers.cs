using SDL;
using static SDL.SDL3;

namespace Vorrelin.Desktop;

/// <summary>Feeds the mouse and the fingers on a touch screen to <see cref="Input"/>, and looks after the cursor.</summary>
sealed unsafe class Pointers(GlWindow window)
{
    /// <summary>A cursor that the game has hidden shows for this long after it moves: nobody can aim one they cannot see.</summary>
    const ulong RevealMilliseconds = 1500;

    /// <summary>The finger that each pointer is following.</summary>
    readonly Dictionary<int, SDL_FingerID> fingers = [];

    bool cursorVisible = true;
    ulong revealedUntil;

    /// <summary>Only a full screen is locked: a window that trapped the mouse could be neither resized nor closed.</summary>
    public void SetCursor(bool visible, bool locked)
    {
        cursorVisible = visible;
        SDL_SetWindowMouseGrab(window.Handle, locked && window.Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
    }

    public void UpdateCursor()
    {
        var visible = cursorVisible || SDL_GetTicks() < revealedUntil;
        if (visible == SDL_CursorVisible()) return;
        if (visible) SDL_ShowCursor();
        else SDL_HideCursor();
    }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when happened.motion.which != SDL_TOUCH_MOUSEID:
                revealedUntil = SDL_GetTicks() + RevealMilliseconds;
                MoveMouse(happened.motion.x, happened.motion.y, happened.motion.state.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (happened.button.which != SDL_TOUCH_MOUSEID && happened.button.Button == SDLButton.SDL_BUTTON_LEFT)
                    MoveMouse(happened.button.x, happened.button.y, happened.button.down);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Claim(happened.tfinger.fingerID);
                MoveFinger(happened.tfinger, down: true);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                MoveFinger(happened.tfinger, down: true);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                MoveFinger(happened.tfinger, down: false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                fingers.Clear();
                foreach (var pointer in Input.Pointers) pointer.Set(pointer.Position, down: false);
                break;
        }
    }

    /// <summary>From fractions of the window, y down, to the picture, which may have fewer pixels than the window.</summary>
    static Vector2 InPicture(float x, float y) => new Vector2(x, 1 - y) * Screen.Size;

    void MoveMouse(float x, float y, bool down)
    {
        int width, height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        if (!fingers.ContainsKey(0)) Input.Pointer.Set(InPicture(x / width, y / height), down);
    }

    void Claim(SDL_FingerID finger)
    {
        for (var i = 0; i < (Input.MultiTouch ? Input.Pointers.Count : 1); i++)
            if (fingers.TryAdd(i, finger)) return;
    }

    void MoveFinger(in SDL_TouchFingerEvent touch, bool down)
    {
        foreach (var (index, finger) in fingers)
        {
            if (finger != touch.fingerID) continue;
            Input.Pointers[index].Set(InPicture(touch.x, touch.y), down);
            if (!down) fingers.Remove(index);
        }
    }
}
