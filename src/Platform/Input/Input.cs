namespace Vorrelin.Platform;

/// <summary>The input devices as they stand in this frame. Hosts write to them between frames.</summary>
public static class Input
{
    const int Fingers = 5;

    static readonly List<Gamepad> Pads = [];

    static int onScreenControls;

    public static Keyboard Keyboard { get; private set; } = new();

    /// <summary>The gamepad that was used or plugged in last, if there is one.</summary>
    public static Gamepad? Gamepad => Pads.Count > 0 ? Pads[^1] : null;

    /// <summary>The mouse, or the first finger.</summary>
    public static Pointer Pointer => Pointers[0];

    public static IReadOnlyList<Pointer> Pointers { get; private set; } = [];

    /// <summary>Whether fingers after the first count.</summary>
    public static bool MultiTouch { get; set; } = true;

    /// <summary>The axis "Horizontal" or "Vertical", from -1 to 1, from the keys or the stick.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" =>
            Combine(Either(KeyboardKey.Right, KeyboardKey.D) - Either(KeyboardKey.Left, KeyboardKey.A), Gamepad?.Stick.X),
        "Vertical" => Combine(Either(KeyboardKey.Up, KeyboardKey.W) - Either(KeyboardKey.Down, KeyboardKey.S), Gamepad?.Stick.Y),
        _ => throw new ContentException($"there is no input axis \"{name}\""),
    };

    /// <summary>For hosts: a gamepad was plugged in.</summary>
    public static Gamepad PlugInGamepad()
    {
        Pads.Add(new Gamepad());
        return Pads[^1];
    }

    internal static Gamepad? OnScreenPad { get; private set; }

    internal static void CountOnScreenControl(int change)
    {
        onScreenControls += change;
        if (onScreenControls > 0) OnScreenPad ??= PlugInGamepad();
        else
        {
            OnScreenPad?.Unplug();
            OnScreenPad = null;
        }
    }

    internal static void MakeCurrent(Gamepad pad)
    {
        if (Pads.Remove(pad)) Pads.Add(pad);
    }

    internal static void Reset()
    {
        Pads.Clear();
        OnScreenPad = null;
        onScreenControls = 0;
        Keyboard = new Keyboard();
        Pointers = [.. Enumerable.Range(0, Fingers).Select(_ => new Pointer())];
        MultiTouch = true;
    }

    internal static void BeginFrame()
    {
        Keyboard.BeginFrame();
        for (var i = 0; i < Fingers; i++) Pointers[i].BeginFrame();
        Pads.RemoveAll(static pad => pad.HasSaidGoodbye);
        foreach (var pad in Pads) pad.BeginFrame();
    }

    static int Either(KeyboardKey a, KeyboardKey b) => Keyboard.IsHeld(a) || Keyboard.IsHeld(b) ? 1 : 0;

    static float Combine(int keys, float? stick) => keys != 0 ? keys : stick ?? 0;
}
