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

    /// <summary>Above the top of the jump that the body still holds, so that a ledge up there shows with room above it.</summary>
    const float ReachMargin = 0.08f;

    /// <summary>How quickly the look ahead grows: slowly enough that the camera never lurches after it.</summary>
    const float LookAheadRate = 8;

    /// <summary>A body falling faster than this share of its top speed has been thrown down, and its look ahead grows...</summary>
    const float ThrownShare = 1.25f;

    /// <summary>...at this pace.</summary>
    const float ThrownLookAheadRate = 30;

    /// <summary>Nothing that the camera follows moves this fast, in units a second: only a jump from one place to another.</summary>
    const float FastestMove = 80;

    /// <summary>How finely, in units, the look ahead searches the ground below for a gap that the body could steer into.</summary>
    const float GapSearchStep = 0.5f;

    /// <summary>However fast the body flies sideways, the search casts no more rays than this to either side.</summary>
    const int MostGapRays = 16;

    readonly GroundMotion grounds = new();
    Vector2? focus, last;
    float climbing, sideways, rise, climb, reach, drop, viewHeight;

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
        viewHeight = view.Y;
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
    /// its climb, the top of the jump that it still holds, and above all the ground that it falls toward.
    /// </summary>
    float ShowingFlight(float height, float viewHeight)
    {
        if (Fall.Body is not { } body)
        {
            last = null;
            return height;
        }
        var place = body.DrawnPosition.Xy();
        if (Time.Delta > 0) LookAhead(place, body.Position.Xy());
        last = place;

        // How far from the middle, against its gravity, the body may be for the picture to show so far ahead of it.
        var room = (0.5f - LookAheadMargin) * viewHeight;
        var up = Fall.Up ? -1 : 1;
        var low = place.Y + up * MathF.Max(climb - room, reach - (0.5f - ReachMargin) * viewHeight);
        var high = place.Y + up * (room - drop);
        return Fall.Up ? MathF.Max(MathF.Min(height, low), high) : MathF.Min(MathF.Max(height, low), high);
    }

    /// <summary>A landing lets the look ahead go at once; only a climb or a fall that is coming asks for it.</summary>
    void LookAhead(Vector2 place, Vector2 moving)
    {
        var moved = (place - (last ?? place)) / Time.Delta;
        if (moved.Length() < FastestMove) (sideways, rise) = (moved.X, Fall.Up ? -moved.Y : moved.Y);
        var heading = place + Vector2.UnitX * sideways * LookAheadTime;
        var down = Fall.Up ? Vector2.UnitY : -Vector2.UnitY;
        var falling = Fall.Drop(rise, LookAheadTime);
        var deepest = Deepest(heading, place, down, falling, out var below);

        // Thrown down faster than it can fall, by a ceiling or a launcher, the body would be out of the picture before the look
        // ahead had grown at its usual pace.
        drop = Grown(drop, deepest, -rise > Fall.TopSpeed * ThrownShare && !Fall.Carried ? ThrownLookAheadRate : LookAheadRate);

        // Where it will surely land, its jumps start afresh: the top of them shows before it gets there.
        var afresh = below < falling && below >= deepest ? Fall.Rebound - below : 0;
        climb = Grown(climb, Free(heading, place, -down, Fall.Climb(rise, LookAheadTime)));
        reach = Grown(reach - Along(last ?? place, place), Free(heading, place, -down, MathF.Max(Reach(place, moving), afresh)));
    }

    /// <summary>
    /// How far above its drawn place, against its gravity, the body could get with the jump that it still holds, pressed at
    /// the top of its present climb. That top follows from its own speed and where physics has it, which stays the same
    /// all through a flight, so the camera keeps still while it bounces on even ground.
    /// </summary>
    float Reach(Vector2 place, Vector2 moving)
    {
        if (Fall.Reserve <= 0) return 0;
        return MathF.Max(0, Along(place, moving) + Fall.Height(Fall.Rise) + Fall.Reserve);
    }

    static float Grown(float from, float to, float rate = LookAheadRate) => to < from ? to : Approach(from, to, rate);

    /// <summary>How far the body has come against its gravity.</summary>
    float Along(Vector2 from, Vector2 to) => Fall.Up ? from.Y - to.Y : to.Y - from.Y;

    /// <summary>
    /// How far the body can go before the ground stops it, straight on from where it is or from where it is heading,
    /// whichever is more open.
    /// </summary>
    float Free(Vector2 heading, Vector2 place, Vector2 way, float distance) =>
        distance <= 0 ? 0 : MathF.Max(Open(heading, way, distance), Open(place, way, distance));

    /// <summary>
    /// How far the body can fall within the look ahead, wherever it is steered: into a gap or past an edge beside it as
    /// well as onto what lies below, as long as it gets over that gap before it has come down on the ground on its way.
    /// </summary>
    /// <param name="below">How far it is straight down to the ground; the whole distance if no ground lies within it.</param>
    float Deepest(Vector2 heading, Vector2 place, Vector2 down, float distance, out float below)
    {
        below = distance;
        if (distance <= 0) return 0;
        below = Open(place, down, distance);
        var deepest = MathF.Max(below, Open(heading, down, distance));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var farthest = Fall.Sidestep(side * sideways, LookAheadTime);
            var step = MathF.Max(GapSearchStep, farthest / MostGapRays);
            var floor = below;
            for (var offset = step; offset <= farthest && deepest < distance; offset += step)
            {
                var fallen = Fall.Drop(rise, Fall.TimeToSidestep(side * sideways, offset));
                if (fallen >= floor) break;
                var open = Open(place + Vector2.UnitX * side * offset, down, distance);
                if (open > fallen) deepest = MathF.Max(deepest, open);
                floor = MathF.Min(floor, open);
            }
        }
        return deepest;
    }

    /// <summary>
    /// How far along a ray the ground lets the body go. Ground that moves is met where it will be when the body gets
    /// there, at the speed that it is falling; a ray that starts inside the ground finds no way on from there.
    /// </summary>
    float Open(Vector2 from, Vector2 way, float distance)
    {
        var hit = Physics.Raycast(new Vector3(from, 0), new Vector3(way, 0), distance, Fall.Ground);
        if (hit is not { } found) return distance;
        if (found.Normal == Vector3.Zero) return 0;
        // Ground that may be gone by the time the body gets there: the picture also shows what lies just below it.
        if (found.Collider.MayVanish) return MathF.Min(found.Distance + LookAheadMargin * viewHeight, distance);
        var away = Vector2.Dot(grounds.Speed(found.Collider), way);
        return away == 0 ? found.Distance : Meeting(found.Distance, away, distance);
    }

    /// <summary>Where the falling body meets ground that is so far ahead of it and moves away at so much; at most so far.</summary>
    float Meeting(float ahead, float away, float distance)
    {
        var (start, end) = (0f, LookAheadTime);
        if (Fall.Drop(rise, end) < ahead + away * end) return distance;
        for (var halving = 0; halving < 12; halving++)
        {
            var middle = (start + end) / 2;
            if (Fall.Drop(rise, middle) < ahead + away * middle) start = middle;
            else end = middle;
        }
        return Math.Clamp(ahead + away * end, 0, distance);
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
