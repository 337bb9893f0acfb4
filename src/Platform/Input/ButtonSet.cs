namespace Vorrelin.Platform;

/// <summary>Up to 64 buttons. Changes are latched until the next frame, so the briefest tap is still a press.</summary>
internal struct ButtonSet
{
    ulong actual, pendingPresses, pendingReleases;
    ulong held, pressed, released;

    public readonly bool AnyPressed => pressed != 0;
    public readonly bool AnyReleased => released != 0;

    public readonly bool IsHeld(int button) => (held >> button & 1) != 0;
    public readonly bool WasPressed(int button) => (pressed >> button & 1) != 0;
    public readonly bool WasReleased(int button) => (released >> button & 1) != 0;

    public void Set(int button, bool down) => SetAll(down ? actual | 1UL << button : actual & ~(1UL << button));

    public void SetAll(ulong down)
    {
        pendingPresses |= down & ~actual;
        pendingReleases |= actual & ~down;
        actual = down;
    }

    public void BeginFrame()
    {
        // A button let go and pressed again within one frame ends up held: its release would undo the press.
        held = actual;
        pressed = pendingPresses;
        released = pendingReleases & ~actual;
        pendingPresses = pendingReleases = 0;
    }
}
