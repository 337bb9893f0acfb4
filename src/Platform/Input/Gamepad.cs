namespace Vorrelin.Platform;

/// <summary>A is the bottom face button, B the right, X the left and Y the top one.</summary>
public enum PadButton { A, B, X, Y, Start, DpadLeft, DpadRight, DpadUp, DpadDown }

/// <summary>One gamepad's buttons, stick and motors.</summary>
public sealed class Gamepad
{
    const float DeadZone = 0.2f;
    const float FullPush = 0.9f;

    ButtonSet buttons;

    /// <summary>The left stick, y up; each axis reads exactly 1 or -1 when it is pushed all the way.</summary>
    public Vector2 Stick { get; private set; }

    /// <summary>The strengths of the two rumble motors, from 0 to 1.</summary>
    public (float Low, float High) Motors { get; set; }

    internal bool Unplugged { get; private set; }

    public bool IsHeld(PadButton button) => buttons.IsHeld((int)button);

    /// <summary>The button went down in this frame.</summary>
    public bool Pressed(PadButton button) => buttons.WasPressed((int)button);

    public bool Released(PadButton button) => buttons.WasReleased((int)button);

    /// <summary>For hosts: a button moved.</summary>
    public void Set(PadButton button, bool down)
    {
        buttons.Set((int)button, down);
        if (down) Input.MakeCurrent(this);
    }

    /// <summary>For hosts: the stick moved, each raw axis from -1 to 1.</summary>
    public void SetStick(Vector2 raw)
    {
        Stick = new Vector2(Normalise(raw.X), Normalise(raw.Y));
        if (Stick != Vector2.Zero) Input.MakeCurrent(this);
    }

    /// <summary>For hosts: the pad is gone. It stays one more frame, in which its buttons read as released.</summary>
    public void Unplug()
    {
        buttons.SetAll(0);
        Stick = Vector2.Zero;
        Unplugged = true;
    }

    internal bool HasSaidGoodbye { get; private set; }

    internal void BeginFrame()
    {
        buttons.BeginFrame();
        HasSaidGoodbye = Unplugged;
    }

    /// <summary>Lets what was set during this frame count in it already.</summary>
    internal void CatchUp() => buttons.BeginFrame();

    static float Normalise(float axis) => MathF.Sign(axis) * Maths.Clamp01((MathF.Abs(axis) - DeadZone) / (FullPush - DeadZone));
}
