namespace Vorrelin.Platform;

/// <summary>
/// An object's rectangle within its parent's. Anchors and pivot run from (0, 0) at the bottom left to (1, 1). An object
/// without one fills its parent. The object's scale and roll apply about the pivot, so clips and tweens move it too.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Added to the size that the anchors span.</summary>
    public Vector2 Size { get; set; }

    /// <summary>From the anchor to the pivot; this is the object's local position.</summary>
    public Vector2 AnchoredPosition
    {
        get => Entity.LocalPosition.Xy();
        set => Entity.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>The size as laid out, in interface units.</summary>
    public Vector2 ActualSize => UiFrame.For(Entity).Size;

    /// <summary>The middle of the rectangle, in pixels.</summary>
    public Vector2 ScreenCenter => UiFrame.For(Entity).ScreenPoint(new Vector2(0.5f));

    /// <summary>The upright box of pixels that holds the rectangle, however it is turned.</summary>
    public Bounds ScreenBounds
    {
        get
        {
            var frame = UiFrame.For(Entity);
            return ((Vector2[])[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
                .Aggregate(Bounds.Empty, (box, corner) => box.Including(new Vector3(frame.ScreenPoint(corner), 0)));
        }
    }
}
