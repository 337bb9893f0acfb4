namespace Vorrelin.Gameplay;

/// <summary>What counts as a press, each in the frame in which it goes down.</summary>
public static class Presses
{
    /// <summary>The double jump and the release from a wait plate.</summary>
    public static bool Jump => Key(KeyboardKey.Space) || Pad(PadButton.A) || Pad(PadButton.B);

    /// <summary>Starts a level and fires a barrel.</summary>
    public static bool Start => (Tap && !Input.Pointer.IsOverInterface) || Jump;

    public static bool AnyKey => Tap || Input.Keyboard.AnyPressed || FaceButton || Pad(PadButton.Start);

    /// <summary>Cuts a jump short.</summary>
    public static bool JumpReleased =>
        (Device.IsPhone && Input.Pointer.Released) || Input.Keyboard.Released(KeyboardKey.Space) || FaceButtonReleased;

    public static bool Tap => Device.IsPhone && Input.Pointer.Pressed;
    public static bool FaceButton => Pad(PadButton.A) || Pad(PadButton.B) || Pad(PadButton.X) || Pad(PadButton.Y);

    public static bool FaceButtonReleased => Input.Gamepad is { } pad
        && (pad.Released(PadButton.A) || pad.Released(PadButton.B) || pad.Released(PadButton.X) || pad.Released(PadButton.Y));

    /// <summary>The confirm key or button of a menu.</summary>
    public static bool Confirm => Key(KeyboardKey.Enter) || Pad(IsSwitch ? PadButton.B : PadButton.A);

    public static bool Back => Key(KeyboardKey.Escape) || Pad(IsSwitch ? PadButton.A : PadButton.B);

    static bool IsSwitch => Device.Platform == PlatformKind.Switch;

    public static bool Key(KeyboardKey key) => Input.Keyboard.Pressed(key);

    public static bool Pad(PadButton button) => Input.Gamepad?.Pressed(button) ?? false;
}
