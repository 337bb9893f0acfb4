namespace Vorrelin.Platform;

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

    public bool Contains(Vector2 screenPoint)
    {
        if (!Matrix3x2.Invert(ToScreen, out var toLocal)) return false;
        var point = Vector2.Transform(screenPoint, toLocal) - Min;
        return point == Vector2.Clamp(point, Vector2.Zero, Vector2.Max(Size, Vector2.Zero));
    }
}
