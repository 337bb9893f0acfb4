namespace Vorrelin.Platform;

/// <summary>The mouse with its first button, or one finger.</summary>
public sealed class Pointer
{
    ButtonSet button;
    Vector2 lastPosition;

    /// <summary>In pixels from the bottom left of the picture.</summary>
    public Vector2 Position { get; private set; }

    public bool Moved { get; private set; }
    public bool IsHeld => button.IsHeld(0);
    public bool Pressed => button.WasPressed(0);
    public bool Released => button.WasReleased(0);

    /// <summary>The pointer is over a part of the interface that takes presses.</summary>
    public bool IsOverInterface => Canvas.TargetAt(Position) != null;

    /// <summary>For hosts: the pointer moved, or went down or up.</summary>
    public void Set(Vector2 position, bool down)
    {
        Position = position;
        button.Set(0, down);
    }

    internal void BeginFrame()
    {
        button.BeginFrame();
        Moved = Position != lastPosition;
        lastPosition = Position;
    }
}
