namespace Vorrelin.Platform;

/// <summary>Moves the camera on its object over the plane z = 0 to keep a target framed. It never turns.</summary>
public sealed class FollowCamera : Component
{
    /// <summary>The share of the soft zone below the middle of the screen: less than half, to show where a fall ends.</summary>
    const float ZoneBelow = 0.34f;

    const float SidewaysRate = 9;
    const float VerticalRate = 11;

    /// <summary>
    /// Past the soft zone the camera hurries more the further the target has gone, so that a fast climb cannot carry it off
    /// the picture. This far past the zone, it follows twice as fast.
    /// </summary>
    const float Hurry = 2;

    /// <summary>A falling target shows, so many seconds ahead, where its fall will have taken it...</summary>
    const float FallLookAhead = 0.6f;

    /// <summary>...with so much of the picture's height to spare beyond it.</summary>
    const float FallMargin = 0.15f;

    /// <summary>How quickly the look ahead grows: slowly enough that the camera never lurches after it.</summary>
    const float LeadRate = 8;

    /// <summary>Nothing that the camera follows moves this fast, in units a second: only a jump from one place to another.</summary>
    const float FastestMove = 80;

    Vector2? focus, last;
    float rise, drop;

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

    /// <summary>What falls, and how, so that the picture can show in time where it will come down.</summary>
    public Falling Fall { get; set; }

    internal override void OnCameraFrame()
    {
        if (Target == null) return;
        var distance = Distance * MathF.Max(1, NarrowestAspect / Screen.Aspect);
        var view = Entity.Get<Camera>().View.Slope * distance * 2;
        var target = Target.DrawnPosition.Xy();
        var zone = SoftZoneHeight * view.Y;
        var height = Math.Clamp(focus?.Y ?? target.Y, target.Y - zone * (1 - ZoneBelow), target.Y + zone * ZoneBelow);
        var wanted = Confined(new Vector2(target.X + (0.5f - ScreenX) * view.X, ShowingFall(height, view.Y)), view);

        var from = focus ?? wanted;
        var vertical = VerticalRate * (1 + MathF.Abs(wanted.Y - from.Y) / Hurry);
        focus = new Vector2(Approach(from.X, wanted.X, SidewaysRate), Approach(from.Y, wanted.Y, vertical));
        Entity.Position = new Vector3(focus.Value, 0) - Entity.Forward * distance;
    }

    /// <summary>Lowers the middle of the picture, if need be, until it shows where the falling body will be in a while.</summary>
    float ShowingFall(float height, float viewHeight)
    {
        if (Fall.Body is not { } body)
        {
            last = null;
            return height;
        }
        var place = body.DrawnPosition.Xy();
        if (Time.Delta > 0)
        {
            // A landing lets the look ahead go at once; only a fall that is coming asks for it.
            var moved = (place - (last ?? place)) / Time.Delta;
            if (moved.Length() < FastestMove) rise = Fall.Up ? -moved.Y : moved.Y;
            var coming = Fall.Drop(rise, FallLookAhead);
            drop = coming < drop ? coming : Approach(drop, coming, LeadRate);
        }
        last = place;

        // How far above the middle, against its gravity, the body must be for the picture to show it so far ahead.
        var above = drop + (FallMargin - 0.5f) * viewHeight;
        return Fall.Up ? MathF.Max(height, place.Y + above) : MathF.Min(height, place.Y - above);
    }

    static float Approach(float from, float to, float rate) => float.Lerp(to, from, MathF.Exp(-rate * Time.Delta));

    Vector2 Confined(Vector2 point, Vector2 view)
    {
        if (Confines is not { } box) return point;
        var slack = Vector2.Max(Vector2.Zero, (box.Size.Xy() - view) / 2);
        return Vector2.Clamp(point, box.Center.Xy() - slack, box.Center.Xy() + slack);
    }
}

/// <summary>A body that gathers speed toward its gravity up to a top speed, and keeps any speed beyond it.</summary>
/// <param name="Up">Its gravity pulls up the screen.</param>
public readonly record struct Falling(Entity? Body, bool Up, float Gravity, float TopSpeed)
{
    /// <summary>How far below where it is now, against its gravity, the body will be after so long; 0 if higher.</summary>
    /// <param name="rise">Its speed against its gravity.</param>
    public float Drop(float rise, float seconds)
    {
        if (Gravity <= 0 || rise <= -TopSpeed) return MathF.Max(0, -rise * seconds);
        var untilTop = MathF.Min(seconds, (rise + TopSpeed) / Gravity);
        var risen = rise * untilTop - Gravity / 2 * untilTop * untilTop - TopSpeed * (seconds - untilTop);
        return MathF.Max(0, -risen);
    }
}
