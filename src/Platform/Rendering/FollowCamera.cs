namespace Vorrelin.Platform;

/// <summary>Moves the camera on its object over the plane z = 0 to keep a target framed. It never turns.</summary>
public sealed class FollowCamera : Component
{
    /// <summary>The share of the soft zone below the middle of the screen: less than half, to show where a fall ends.</summary>
    const float ZoneBelow = 0.34f;

    const float SidewaysRate = 9;
    const float VerticalRate = 11;

    Vector2? focus;

    public Entity? Target { get; set; }

    /// <summary>From the camera to the point of the plane that it looks at.</summary>
    public float Distance { get; set; } = 52;

    /// <summary>On a screen narrower than this the camera backs off, so that it still shows as much to the sides.</summary>
    public float NarrowestAspect { get; set; }

    /// <summary>Where the target sits across the screen: 0 left, 0.5 centre, 1 right.</summary>
    public float ScreenX { get; set; } = 0.5f;

    /// <summary>The share of the screen's height within which the target can move without the camera following.</summary>
    public float SoftZoneHeight { get; set; }

    /// <summary>The view of the plane stays inside this box; a box smaller than the view is centred.</summary>
    public Bounds? Confines { get; set; }

    internal override void OnCameraFrame()
    {
        if (Target == null) return;
        var distance = Distance * MathF.Max(1, NarrowestAspect / Screen.Aspect);
        var view = Entity.Get<Camera>().View.Slope * distance * 2;
        var target = Target.DrawnPosition.Xy();
        var zone = SoftZoneHeight * view.Y;
        var height = focus?.Y ?? target.Y;
        var wanted = Confined(new Vector2(
            target.X + (0.5f - ScreenX) * view.X,
            Math.Clamp(height, target.Y - zone * (1 - ZoneBelow), target.Y + zone * ZoneBelow)), view);

        var last = focus ?? wanted;
        focus = new Vector2(Approach(last.X, wanted.X, SidewaysRate), Approach(last.Y, wanted.Y, VerticalRate));
        Entity.Position = new Vector3(focus.Value, 0) - Entity.Forward * distance;
    }

    static float Approach(float from, float to, float rate) => float.Lerp(to, from, MathF.Exp(-rate * Time.Delta));

    Vector2 Confined(Vector2 point, Vector2 view)
    {
        if (Confines is not { } box) return point;
        var slack = Vector2.Max(Vector2.Zero, (box.Size.Xy() - view) / 2);
        return Vector2.Clamp(point, box.Center.Xy() - slack, box.Center.Xy() + slack);
    }
}
