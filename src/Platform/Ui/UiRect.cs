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
}

/// <summary>A laid-out rectangle: its corner and size about its pivot, and the way from there to pixels.</summary>
internal readonly record struct UiFrame(Matrix3x2 ToScreen, Vector2 Min, Vector2 Size)
{
    static readonly UiRect Filling = new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    public static UiFrame For(Entity entity) =>
        entity.Parent == null || entity.Find<Canvas>() != null ? Canvas.Frame : For(entity.Parent).Of(entity);

    public UiFrame Of(Entity child)
    {
        var rect = child.Find<UiRect>() ?? Filling;
        var size = Size * (rect.AnchorMax - rect.AnchorMin) + rect.Size;
        var pivot = Min + Size * Vector2.Lerp(rect.AnchorMin, rect.AnchorMax, rect.Pivot) + child.LocalPosition.Xy();
        var roll = 2 * MathF.Atan2(child.LocalRotation.Z, child.LocalRotation.W);
        var local = Matrix3x2.CreateScale(child.LocalScale.Xy()) * Matrix3x2.CreateRotation(roll);
        return new UiFrame(local with { Translation = pivot } * ToScreen, -size * rect.Pivot, size);
    }

    /// <summary>The pixel at a share of the rectangle's width and height.</summary>
    public Vector2 ScreenPoint(Vector2 share) => Vector2.Transform(Min + Size * share, ToScreen);

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) && Vector2.Transform(screenPoint, toLocal) - Min is var point
        && point == Vector2.Clamp(point, Vector2.Zero, Vector2.Max(Size, Vector2.Zero));
}
