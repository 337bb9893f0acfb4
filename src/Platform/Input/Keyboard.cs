namespace Vorrelin.Platform;

/// <summary>The keys that have a meaning of their own; every other key is <see cref="Other"/>.</summary>
public enum KeyboardKey { Other, Space, Enter, Escape, Left, Right, Up, Down, A, B, D, P, S, T, W }

/// <summary>The keys that are held, and those that went down or came up in this frame.</summary>
public sealed class Keyboard
{
    ButtonSet keys;

    public bool AnyPressed => keys.AnyPressed;
    public bool AnyReleased => keys.AnyReleased;

    public bool IsHeld(KeyboardKey key) => keys.IsHeld((int)key);

    /// <summary>The key went down in this frame.</summary>
    public bool Pressed(KeyboardKey key) => keys.WasPressed((int)key);

    public bool Released(KeyboardKey key) => keys.WasReleased((int)key);

    /// <summary>For hosts: a key moved.</summary>
    public void Set(KeyboardKey key, bool down) => keys.Set((int)key, down);

    /// <summary>For hosts: the window lost the keyboard.</summary>
    public void ReleaseAll() => keys.SetAll(0);

    internal void BeginFrame() => keys.BeginFrame();
}
