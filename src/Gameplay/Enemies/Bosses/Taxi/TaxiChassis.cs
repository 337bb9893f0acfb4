/*
 * Drives the taxi by keeping one side, gravDir, as its ground and switching that side at corners.
 * Each frame the boss calls Roll, which applies the velocity left from the frame before, then
 * Drive while the taxi lives and is past its landing, then Fall. Drive refreshes the rays and
 * corner flags first, because Steer picks the new side and velocity from them.
 */
namespace Vorrelin.Gameplay;

/// <summary>How the taxi gets about: along any surface and round inner and outer corners, either way.</summary>
public sealed class TaxiChassis : SurfaceCrawler
{
    const float JumpSpeed = 22;
    const float ProbeLength = 1.6f;
    const float CorneringSeconds = 0.1f;

    /// <summary>How far past an edge it may be when it turns, and still find the edge's wall with its rays.</summary>
    const float EdgeSlack = 0.03f;

    /// <summary>
    /// Set by a newly found corner or a wall ahead; Drive clears it after CorneringSeconds, and
    /// until then the corner flags stay frozen.
    /// </summary>
    public bool cornering;

    bool corner_tl, corner_tr, corner_bl, corner_br;
    float cornerTimer;

    public void jump()
    {
        if (!jumping) Launch(JumpSpeed);
    }

    /// <summary>Moves by this frame's share of the velocity.</summary>
    public void Roll(bool throughGround)
    {
        var from = Entity.Position;
        if (throughGround) Move();
        else MoveUpToGround(w);
        // Only a taxi that has just lost its ground, without jumping, is pulled back towards where
        // the frame began. A move of 0.1 allows three steps of 0.03; it stops once one more step
        // would regain support, so it stays just past the edge.
        if (throughGround || jumping || !Touches(gravDir)) return;

        // A long frame would carry it so far past an edge that it never found the ground again.
        for (var steps = (int)(Vector3.Distance(from, Entity.Position) / EdgeSlack); steps > 0; steps--)
        {
            var back = Maths.MoveTowards(Entity.Position, from, EdgeSlack);
            if (IsSupportedAt(back - Entity.Position)) return;
            Entity.Position = back;
        }
    }

    public void Drive()
    {
        Entity.Rotation = Quaternion.Identity;
        SpeedUp();
        // Skipped early in a jump, so that the surface it is leaving cannot count as a landing.
        if (!jumpStart)
        {
            CastRays();
            ProbeCorners();
            if (cornering && Timers.Lap(ref cornerTimer, CorneringSeconds)) cornering = false;
            Land();
        }
        if (!jumping && canWalk) Steer();
        TurnSkin();
    }

    public void Fall()
    {
        Pull();
        CountJumpStart();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Tween.RotateTo(skin, SkinAngles(moveDir, gravDir), time: 0);
    }

    protected override void OnPhysicsStep() => CoolDown();

    bool IsSupportedAt(Vector3 offset)
    {
        var down = Directions.Vector(gravDir);
        // Swapping X and Y gives the axis along the surface; a hit on either side of the centre is
        // support enough.
        var along = new Vector3(down.Y, down.X, 0) * w * RaySpread;
        return Feel(down, w, offset + along) != null || Feel(down, w, offset - along) != null;
    }

    void ProbeCorners()
    {
        if (Touches(gravDir) || jumping) corner_tl = corner_tr = corner_bl = corner_br = false;
        else if (!cornering)
        {
            Probe(ref corner_tl, -1, 1);
            Probe(ref corner_tr, 1, 1);
            Probe(ref corner_bl, -1, -1);
            Probe(ref corner_br, 1, -1);
        }
    }

    void Probe(ref bool flag, float x, float y)
    {
        // The ray is diagonal, so 1.6 reaches about 1.13 along each axis.
        var hits = Feel(new Vector3(x, y, 0).Normalized(), ProbeLength) != null;
        cornering |= hits && !flag;
        flag = hits;
    }

    void Steer()
    {
        var right = moveDir == Directions.Right;
        // On the floor driving right, a wall ahead makes Right the ground and it climbs; an edge
        // found by corner_bl makes Left the ground and it descends.
        var (wallAhead, edgeBehind) = gravDir switch
        {
            Directions.Down => right ? (groundRight_r, corner_bl) : (groundLeft_r, corner_br),
            Directions.Left => right ? (groundDown_r, corner_tl) : (groundUp_r, corner_bl),
            Directions.Up => right ? (groundLeft_l, corner_tr) : (groundRight_l, corner_tl),
            _ => right ? (groundUp_l, corner_br) : (groundDown_l, corner_tr),
        };
        if (wallAhead)
        {
            gravDir = NextSide(gravDir, counterClockwise: right);
            cornering = true;
        }
        else if (edgeBehind) gravDir = NextSide(gravDir, counterClockwise: !right);

        // Uses the side just chosen, so a turn redirects the velocity in the same frame.
        var velocity = Directions.Vector(NextSide(gravDir, counterClockwise: right)) * walkSpeed;
        (move_x, move_y) = (velocity.X, -velocity.Y);
    }

    /// <summary>The side of a room that it drives toward from another.</summary>
    static string NextSide(string side, bool counterClockwise) => side switch
    {
        Directions.Down => counterClockwise ? Directions.Right : Directions.Left,
        Directions.Right => counterClockwise ? Directions.Up : Directions.Down,
        Directions.Up => counterClockwise ? Directions.Left : Directions.Right,
        _ => counterClockwise ? Directions.Down : Directions.Up,
    };
}
