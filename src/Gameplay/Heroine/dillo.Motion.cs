namespace Vorrelin.Gameplay;

public sealed partial class dillo
{
    const float gravitySpeed = 9;
    const float WalkAcceleration = 8;

    /// <summary>How hard she is held against a floor.</summary>
    const float PressDownSpeed = 90;

    /// <summary>A press in the air still counts at a landing this soon after.</summary>
    const float JumpBufferTime = 0.2f;

    const float PuffDelay = 0.1f;

    public float maxWalkSpeed = 5.4f;
    public bool wasJumping;

    string prevMoveDir = "", prevGravDir = "";
    bool jumpBuffer, puffGo;
    float jumpBufferTimer, puffTimer;
    float? floorHeight;

    public override void jump()
    {
        if (teleporting) return;
        m_audio.PlayEffect(doubleJumping ? plonixJumpSound2 : plonixJumpSound1);
        wasJumping = true;
        Launch();
        DriveDevices();
    }

    public override void groundDetection()
    {
        if (teleporting || dead || inTube) return;
        floorHeight = FloorAt(-0.9f * w) ?? FloorAt(0.9f * w);
        if (floorHeight == null) onGround = false;
        else if (!onGround && !jumpStart) Land();
    }

    public override void groundMovement()
    {
        var isFree = !dead && !levelClear && !cannonBall && !inTube;
        if (isFree && go && !inBarrel && !exitDance && (moveDir, gravDir) != (prevMoveDir, prevGravDir))
        {
            (prevMoveDir, prevGravDir) = (moveDir, gravDir);
            Tween.RotateTo(skin, new Vector3(0, FacesLeft ? 180 : 0, 360), wasJumping ? 0.3f : 0.4f);
            wasJumping = false;
        }
        // Walking would carry her out through the side of a barrel.
        if (isFree && emerged && !teleporting && !wait)
            move_x = inBarrel ? 0 : rightIsDown ? walkSpeed : leftIsDown ? -walkSpeed : 0;
        if (dunk) move_x = 0;
        base.groundMovement();
    }

    /// <summary>
    /// Her rays find a ledge while she is still beside its corner. Held at that height she could not walk on, so she is
    /// stood on the floor itself, which for anything on the grid is the same quarter unit.
    /// </summary>
    private protected override Vector3 Settled(Vector3 next) => gravDir switch
    {
        Directions.Left or Directions.Right when onGround => new Vector3(Quartered(next.X), next.Y, 0),
        Directions.Down when onGround && !jumping && floorHeight is { } floor => new Vector3(next.X, floor + w, 0),
        _ => base.Settled(next),
    };

    float? FloorAt(float offset) => Ray(offset, 0, -Vector3.UnitY, 1.1f * w)?.Point.Y;

    void ReadSteering()
    {
        var keys = Input.Keyboard;
        if (keys.Pressed(KeyboardKey.A)) TakeOver(ref leftIsDown, ref rightIsDown);
        if (keys.Released(KeyboardKey.A)) leftIsDown = false;
        if (keys.Pressed(KeyboardKey.D)) TakeOver(ref rightIsDown, ref leftIsDown);
        if (keys.Released(KeyboardKey.D)) rightIsDown = false;
        if (leftIsDown || rightIsDown) moveDir = leftIsDown ? Directions.Left : Directions.Right;
    }

    /// <summary>A bubble leaves her "on the ground" for a step as it launches her, which must not pin her down.</summary>
    void PressDown()
    {
        if (onGround && !jumping && emerged && !dead && !exitDance && !teleporting) move_y = PressDownSpeed;
    }

    void ReadJumpButton()
    {
        if (!go || dead || inBarrel || inTube || levelClear || cannonBall) return;
        if (PressesCount && Presses.Start)
        {
            if (wait) ReleaseFromPlate();
            else if (!jumping) jump();
            else if (canDoubleJump)
            {
                canDoubleJump = false;
                doubleJumping = true;
                jump();
            }
            else
            {
                jumpBuffer = true;
                jumpBufferTimer = 0;
            }
        }
        if (jumping && !bounce && Presses.JumpReleased) CutJumpShort();
    }

    void WalkAndFall()
    {
        // Off a ledge the fall starts from rest: at the press-down speed she would drop like a shot.
        if (!onGround && move_y == PressDownSpeed) move_y = 0;
        if (!go || dead || inBarrel || inTube) return;
        walkSpeed = MathF.Min(walkSpeed + WalkAcceleration * Time.Step, maxWalkSpeed);
        ani.SetFloat("walkSpeed", walkSpeed / maxWalkSpeed);
        if (!teleporting && !cannonBall && !exitDance && !onGround) Fall(gravitySpeed);
    }

    void Land()
    {
        onGround = true;
        canDoubleJump = true;
        doubleJumping = false;
        bounce = false;
        if (jumping)
        {
            jumping = false;
            if (go) Squash();
            Thud();
        }
        LandFromBarrel();
        if (!jumpBuffer) return;
        jumpBuffer = false;
        groundMovement();
        jump();
    }

    void Squash()
    {
        puffGo = true;
        outerAni.Play("Ground");
    }

    void CountToPuff()
    {
        if (!puffGo || !Timers.Lap(ref puffTimer, PuffDelay)) return;
        puffGo = false;
        puff.Play();
    }
}
