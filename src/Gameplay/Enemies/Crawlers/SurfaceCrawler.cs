namespace Vorrelin.Gameplay;

/// <summary>A creature that finds floors, walls and ceilings with eight short rays, two to each side.</summary>
public abstract class SurfaceCrawler : Clinger
{
    const float Acceleration = 4;
    const float TurnCoolDown = 1;

    /// <summary>Sets off to the left.</summary>
    public bool Left;

    public bool canWalk = true;
    public float walkSpeed;
    public float maxWalkSpeed = 4.4f;

    // "_l" is the left ray of an upward or downward pair, and the lower ray of a sideways pair.
    protected bool groundUp_l, groundUp_r, groundDown_l, groundDown_r, groundLeft_l, groundLeft_r, groundRight_l, groundRight_r;

    /// <summary>Half the width of its box: the length of its rays.</summary>
    protected float w;

    float dirChangeTimer;
    string? prevMoveDir, prevGravDir;

    /// <summary>Turns it round, unless it has only just turned.</summary>
    public void changeDir()
    {
        if (dirChangeTimer > 0) return;
        dirChangeTimer = TurnCoolDown;
        moveDir = Directions.Reversed(moveDir);
    }

    protected override void OnStart()
    {
        w = Entity.Get<BoxCollider>().Bounds.Size.X / 2;
        if (Left) moveDir = Directions.Left;
    }

    /// <summary>Takes one physics step's time off the wait between turns.</summary>
    protected void CoolDown()
    {
        if (dirChangeTimer > 0) dirChangeTimer -= Time.Step;
    }

    protected void SpeedUp() => walkSpeed = MathF.Min(walkSpeed + Acceleration * Time.Delta, maxWalkSpeed);

    protected void CastRays()
    {
        (groundUp_l, groundUp_r) = CastPair(Vector3.UnitY, Vector3.UnitX);
        (groundDown_l, groundDown_r) = CastPair(-Vector3.UnitY, Vector3.UnitX);
        (groundLeft_l, groundLeft_r) = CastPair(-Vector3.UnitX, Vector3.UnitY);
        (groundRight_l, groundRight_r) = CastPair(Vector3.UnitX, Vector3.UnitY);
    }

    /// <summary>Whether either ray of a side hit.</summary>
    protected bool Touches(string side) => side switch
    {
        Directions.Up => groundUp_l || groundUp_r,
        Directions.Down => groundDown_l || groundDown_r,
        Directions.Left => groundLeft_l || groundLeft_r,
        Directions.Right => groundRight_l || groundRight_r,
        _ => false,
    };

    /// <summary>Rests on any ground that the rays found, which a jump adopts as its surface. True at a landing.</summary>
    protected bool Land()
    {
        var surface = Touches(Directions.Right) ? Directions.Right
            : Touches(Directions.Left) ? Directions.Left
            : Touches(Directions.Up) ? Directions.Up
            : Touches(Directions.Down) ? Directions.Down
            : null;
        if (jumping && surface != null)
        {
            // Seen from the opposite surface, the same way on screen has the other name.
            var flipDir = Directions.Vector(surface) == -Directions.Vector(gravDir);
            if (flipDir) moveDir = Directions.Reversed(moveDir);
            gravDir = surface;
        }
        return Settle(surface != null);
    }

    /// <summary>Swings the skin round whenever a direction has changed.</summary>
    protected void TurnSkin()
    {
        if (moveDir == prevMoveDir && gravDir == prevGravDir) return;
        (prevMoveDir, prevGravDir) = (moveDir, gravDir);
        Tween.RotateTo(skin, SkinAngles(moveDir, gravDir), SkinTurnTime);
    }

    private protected override bool Stops(int lane) => lane != 0;

    (bool, bool) CastPair(Vector3 direction, Vector3 across) =>
        (Feel(direction, w, -across * w * RaySpread) != null, Feel(direction, w, across * w * RaySpread) != null);
}
