namespace Vorrelin.Gameplay;

/// <summary>
/// A creature that holds on to a floor, wall or ceiling and jumps off it. Positive <see cref="move_y"/> is down.
/// </summary>
public abstract class Clinger : Component
{
    /// <summary>How far a resting creature sinks into its surface, so that its rays keep hold of it.</summary>
    public const float Grip = 0.02f;

    /// <summary>How far the rays of a side lie from its middle, as a share of half the creature's width.</summary>
    protected const float RaySpread = 0.9f;

    protected const float SkinTurnTime = 0.6f;

    const float JumpStartTime = 0.05f;
    const float GravitySpeed = 6;
    const float Gravity = 36;

    public float move_x, move_y;

    /// <summary>The side on which its surface is.</summary>
    public string gravDir = Directions.Down;

    /// <summary>"right" runs from floor to right wall to ceiling to left wall.</summary>
    public string moveDir = Directions.Right;

    public bool onGround, jumping;

    /// <summary>The first moment of a jump, in which it does not feel the surface it leaves.</summary>
    public bool jumpStart;

    /// <summary>The visual, built facing +x on a floor. Only this turns.</summary>
    public required Entity skin;

    float jumpStartTimer;

    /// <summary>The angles that stand a skin on a side, facing the way it goes.</summary>
    public static Vector3 SkinAngles(string moveDir, string gravDir)
    {
        var left = moveDir == Directions.Left;
        var roll = gravDir switch
        {
            Directions.Left => left ? 90 : 270,
            Directions.Right => left ? 270 : 90,
            Directions.Up => 180,
            Directions.Down => 360,
            _ => 0,
        };
        return new Vector3(0, left ? 180 : 0, roll);
    }

    /// <summary>Moves by this frame's share of the velocity, through anything.</summary>
    protected void Move() => Entity.Position += new Vector3(move_x, -move_y, 0) * Time.Delta;

    /// <summary>
    /// As <see cref="Move"/>, but no further than to touch the ground. A long frame would otherwise bury the creature's
    /// rays, which see nothing from inside, and it would fly on for ever.
    /// </summary>
    protected void MoveUpToGround(float halfWidth)
    {
        Advance(Vector3.UnitX, move_x * Time.Delta, halfWidth);
        Advance(Vector3.UnitY, -move_y * Time.Delta, halfWidth);
    }

    /// <summary>A ray in the play plane, from the creature's middle or a point beside it.</summary>
    protected RayHit? Feel(Vector3 direction, float length, Vector3 offset = default) =>
        Physics.Raycast(Entity.Position with { Z = 0 } + offset, direction, length, Layers.Ground);

    /// <summary>Leaves the surface at a speed; motion along the surface carries on.</summary>
    protected void Launch(float speed)
    {
        jumping = true;
        jumpStart = true;
        onGround = false;
        var away = -Directions.Vector(gravDir) * speed;
        if (away.X != 0) move_x = away.X;
        if (away.Y != 0) move_y = -away.Y;
    }

    /// <summary>Comes to rest if it touches ground. True if that ends a jump.</summary>
    protected bool Settle(bool touches)
    {
        onGround = touches;
        if (!touches) return false;
        var lands = jumping;
        move_x = 0;
        move_y = 0;
        jumping = false;
        return lands;
    }

    /// <summary>Draws a jump back toward the surface.</summary>
    protected void Pull()
    {
        var toward = Directions.Vector(gravDir);
        if (!jumping || move_x * toward.X - move_y * toward.Y >= GravitySpeed) return;
        move_x += toward.X * Gravity * Time.Delta;
        move_y -= toward.Y * Gravity * Time.Delta;
    }

    protected void CountJumpStart()
    {
        if (jumpStart && Timers.Lap(ref jumpStartTimer, JumpStartTime)) jumpStart = false;
    }

    void Advance(Vector3 axis, float travel, float halfWidth)
    {
        if (travel == 0) return;
        var heading = axis * MathF.Sign(travel);
        var length = MathF.Abs(travel);
        var beside = new Vector3(axis.Y, axis.X, 0) * halfWidth * RaySpread;
        for (var side = -1; side <= 1; side++)
            if (Feel(heading, halfWidth + length, beside * side) is { } hit && Stops(side))
                length = Math.Clamp(hit.Distance - halfWidth + Grip, 0, length);
        Entity.Position += heading * length;
    }

    /// <summary>
    /// Whether ground ahead of one of the three lanes (-1, 0, 1) is ground that the creature's own rays would find.
    /// </summary>
    private protected abstract bool Stops(int lane);
}
