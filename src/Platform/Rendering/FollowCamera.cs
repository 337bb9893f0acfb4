namespace Vorrelin.Platform;

/// <summary>
/// Moves the camera on its object over the plane z = 0 to keep a target framed. It never turns. Given a body that falls,
/// it also looks ahead of the body's flight, so that the player sees in time where it will come down.
/// </summary>
public sealed class FollowCamera : Component
{
    /// <summary>The share of the soft zone below the middle of the screen: less than half, to show where a fall ends.</summary>
    const float ZoneBelow = 0.42f;

    const float SidewaysRate = 9;

    /// <summary>About how long the camera takes to catch up with where it wants to be, up or down.</summary>
    const float CatchUpTime = 0.12f;

    /// <summary>The picture shows where the body will be so many seconds ahead...</summary>
    const float LookAheadTime = 0.7f;

    /// <summary>...with so much of the picture's height to spare beyond it.</summary>
    const float LookAheadMargin = 0.15f;

    /// <summary>How quickly the look ahead grows: slowly enough that the camera never lurches after it.</summary>
    const float LookAheadRate = 8;

    /// <summary>Nothing that the camera follows moves this fast, in units a second: only a jump from one place to another.</summary>
    const float FastestMove = 80;

    Vector2? focus, last;
    float climbing, sideways, rise, climb, drop;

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

    /// <summary>What falls, and how.</summary>
    public Falling Fall { get; set; }

    internal override void OnCameraFrame()
    {
        if (Target == null) return;
        var distance = Distance * MathF.Max(1, NarrowestAspect / Screen.Aspect);
        var view = Entity.Get<Camera>().View.Slope * distance * 2;
        var target = Target.DrawnPosition.Xy();
        var zone = SoftZoneHeight * view.Y;
        var height = Math.Clamp(focus?.Y ?? target.Y, target.Y - zone * (1 - ZoneBelow), target.Y + zone * ZoneBelow);
        var wanted = Confined(new Vector2(target.X + (0.5f - ScreenX) * view.X, ShowingFlight(height, view.Y)), view);

        // The height follows as a spring, so that its speed changes smoothly even where the wanted height jumps.
        var from = focus ?? wanted;
        focus = new Vector2(Approach(from.X, wanted.X, SidewaysRate), Spring(from.Y, wanted.Y, ref climbing, CatchUpTime));
        Entity.Position = new Vector3(focus.Value, 0) - Entity.Forward * distance;
    }

    /// <summary>
    /// Moves the middle of the picture, if need be, until it shows where the falling body will be in a while: the top of
    /// its climb, and above all the ground that it falls toward.
    /// </summary>
    float ShowingFlight(float height, float viewHeight)
    {
        if (Fall.Body is not { } body)
        {
            last = null;
            return height;
        }
        var place = body.DrawnPosition.Xy();
        if (Time.Delta > 0) LookAhead(place);
        last = place;

        // How far from the middle, against its gravity, the body may be for the picture to show so far ahead of it.
        var room = (0.5f - LookAheadMargin) * viewHeight;
        var up = Fall.Up ? -1 : 1;
        var low = place.Y - up * (room - climb);
        var high = place.Y + up * (room - drop);
        return Fall.Up ? MathF.Max(MathF.Min(height, low), high) : MathF.Min(MathF.Max(height, low), high);
    }

    /// <summary>A landing lets the look ahead go at once; only a climb or a fall that is coming asks for it.</summary>
    void LookAhead(Vector2 place)
    {
        var moved = (place - (last ?? place)) / Time.Delta;
        if (moved.Length() < FastestMove) (sideways, rise) = (moved.X, Fall.Up ? -moved.Y : moved.Y);
        var heading = place + Vector2.UnitX * sideways * LookAheadTime;
        var down = Fall.Up ? Vector2.UnitY : -Vector2.UnitY;
        climb = Grown(climb, Free(heading, place, -down, Fall.Climb(rise, LookAheadTime)));
        drop = Grown(drop, Free(heading, place, down, Fall.Drop(rise, LookAheadTime)));
    }

    static float Grown(float from, float to) => to < from ? to : Approach(from, to, LookAheadRate);

    /// <summary>
    /// How far the body can go before the ground stops it, straight on from where it is or from where it is heading,
    /// whichever is more open.
    /// </summary>
    float Free(Vector2 heading, Vector2 place, Vector2 way, float distance)
    {
        if (distance <= 0) return 0;
        return MathF.Max(Open(heading), Open(place));

        // A ray that starts inside the ground finds no way on from there; ground that falls ahead of the body stops nothing.
        float Open(Vector2 from) =>
            Physics.Raycast(new Vector3(from, 0), new Vector3(way, 0), distance, Fall.Ground) switch
            {
                null => distance,
                { Normal: var normal } when normal == Vector3.Zero => 0,
                { Collider.Body.Velocity: var speed } when Vector2.Dot(speed.Xy(), way) > 0 => distance,
                var hit => hit.Value.Distance,
            };
    }

    static float Approach(float from, float to, float rate) => float.Lerp(to, from, MathF.Exp(-rate * Time.Delta));

    /// <summary>Critically damped, after the usual closed form of such a spring over one frame.</summary>
    static float Spring(float from, float to, ref float speed, float time)
    {
        var omega = 2 / time;
        var x = omega * Time.Delta;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = from - to;
        var pull = (speed + omega * change) * Time.Delta;
        speed = (speed - omega * pull) * decay;
        return to + (change + pull) * decay;
    }

    Vector2 Confined(Vector2 point, Vector2 view)
    {
        if (Confines is not { } box) return point;
        var slack = Vector2.Max(Vector2.Zero, (box.Size.Xy() - view) / 2);
        return Vector2.Clamp(point, box.Center.Xy() - slack, box.Center.Xy() + slack);
    }
}

/// <summary>A body that gathers speed toward its gravity up to a top speed, and keeps any speed beyond it.</summary>
/// <param name="Up">Its gravity pulls up the screen.</param>
/// <param name="Ground">The layer of what stops it.</param>
public readonly record struct Falling(Entity? Body, bool Up, float Gravity, float TopSpeed, int Ground)
{
    /// <summary>How far above where it is now, against its gravity, the body will get within so long.</summary>
    /// <param name="rise">Its speed against its gravity.</param>
    public float Climb(float rise, float seconds)
    {
        if (rise <= 0) return 0;
        var until = Gravity > 0 ? MathF.Min(seconds, rise / Gravity) : seconds;
        return rise * until - Gravity / 2 * until * until;
    }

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
