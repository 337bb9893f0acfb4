namespace Vorrelin.Content;

/// <summary>
/// A rectangle: its middle, counted from an anchor of its parent with y up, and its size. 1024 by 576 always fits.
/// </summary>
/// <param name="Anchor">One of <see cref="Anchors"/>; the parent's middle if left out.</param>
public readonly record struct UiBox(float X, float Y, float Width, float Height, Vector2? Anchor = null)
{
    public Vector2 Size => new(Width, Height);
}

/// <summary>The points of a parent's rectangle from which a box can be counted.</summary>
public static class Anchors
{
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}
