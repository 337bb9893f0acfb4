/*
 * Turns keyboard, stick and d-pad input into steps along the row of characters. Each device
 * remembers the way it is held, while one clock, downTimer, times the repeats for all of them.
 * OnFrame calls ReadKeys until the player leaves.
 */
namespace Vorrelin.Gameplay;

public sealed partial class characterSelectScreen
{
    const float RepeatTime = 0.3f;
    const int Left = -1, Right = 1;

    // The way that each device is held: left, right, or 0 for neither.
    int keyboardWay, gamepadWay, joyWay;
    float downTimer;

    void ReadKeys()
    {
        // Without a pad its ways are cleared, or one unplugged while held would keep Repeat
        // stepping.
        if (Input.Gamepad is { } pad) ReadGamepad(pad);
        else gamepadWay = joyWay = 0;

        var keys = Input.Keyboard;
        Follow(ref keyboardWay, Left, keys.Pressed(KeyboardKey.A), keys.Released(KeyboardKey.A));
        Follow(ref keyboardWay, Left, keys.Pressed(KeyboardKey.Left), keys.Released(KeyboardKey.Left));
        Follow(ref keyboardWay, Right, keys.Pressed(KeyboardKey.D), keys.Released(KeyboardKey.D));
        Follow(ref keyboardWay, Right, keys.Pressed(KeyboardKey.Right), keys.Released(KeyboardKey.Right));
        if (Presses.Confirm) selectChar();
        if (Presses.Back) goBack();
        Repeat();
    }

    void ReadGamepad(Gamepad pad)
    {
        // Comparing with joyWay makes a stick that stays over count as a single press.
        Follow(ref joyWay, Left, pad.Stick.X == Left && joyWay != Left, pad.Stick.X != Left);
        Follow(ref joyWay, Right, pad.Stick.X == Right && joyWay != Right, pad.Stick.X != Right);
        Follow(ref gamepadWay, Left, pad.Pressed(PadButton.DpadLeft), pad.Released(PadButton.DpadLeft));
        Follow(ref gamepadWay, Right, pad.Pressed(PadButton.DpadRight), pad.Released(PadButton.DpadRight));
    }

    void Follow(ref int held, int way, bool pressed, bool released)
    {
        if (pressed)
        {
            held = way;
            downTimer = 0;
            MoveTo(current + way);
        }
        // Only the newest way is let go: hold A, press D, release A, and D still repeats.
        if (released && held == way) held = 0;
    }

    void Repeat()
    {
        ReadOnlySpan<int> ways = [keyboardWay, gamepadWay, joyWay];
        downTimer = ways.ContainsAnyExcept(0) ? downTimer + Time.Delta : 0;
        if (downTimer <= RepeatTime) return;
        downTimer = 0;
        // If devices disagree, left wins.
        MoveTo(current + (ways.Contains(Left) ? Left : Right));
    }
}
