namespace Vorrelin.Gameplay;

public abstract partial class Heroine
{
    /// <summary>Units per second squared for each unit of <see cref="gravityAcc"/>.</summary>
    const float GravityUnit = 60;

    const float gravityAcc = 1;

    /// <summary>Letting go of the button caps the rise at this share of the jump speed.</summary>
    const float ShortHopShare = 0.4f;

    const float WaitReleaseTime = 0.6f;

    private protected bool leftIsDown, rightIsDown;

    /// <summary>The first press has been made.</summary>
    private protected bool emerged;

    /// <summary>The player is in control.</summary>
    private protected bool go;

    /// <summary>Half her width; every ray scales with it.</summary>
    private protected float w;

    private protected FollowCamera qv = null!;
    private protected CameraZoom Zoomer = null!;
    LevelPauser pauser = null!;
    IJumpDriven[] jumpDriven = [];
    string animState = "Start";
    float jumpStartTimer, dirChangeTimer, waitReleaseTimer;

    public bool HasEmerged => emerged;
    public bool IsInControl => go;

    private protected bool PressesCount => !pauser.paused && !pauser.pauseDelay;

    public abstract void jump();

    public abstract void groundDetection();

    public void updatePosition()
    {
        if (restartPause) return;
        rb.MoveTo(Settled(rb.Position + new Vector3(move_x, -move_y, 0) * Time.Step));
        groundDetection();
        groundMovement();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Layer == Layers.Ground && (jumping || cannonBall)) rb.Velocity = Vector3.Zero;
    }

    /// <summary>
    /// Snaps a resting height. Her object still has its place from before this move, so she cannot sink. A bubble counts as
    /// ground too, and must not pin her to a floor or a ceiling that she pops it against.
    /// </summary>
    private protected virtual Vector3 Settled(Vector3 next) =>
        onGround && !jumping && gravDir is (Directions.Down or Directions.Up)
            ? new Vector3(next.X, Quartered(Entity.Position.Y), 0)
            : next;

    private protected static float Quartered(float value) => MathF.Round(value * 4) / 4;

    private protected void EnterLevel(Func<JumpDevice, bool> drives)
    {
        Game.hidePause = false;
        exitTrans = ExitTrans.OfScene;
        qv = Scene.Get(Names.Camera).Get<FollowCamera>();
        Zoomer = qv.Entity.Get<CameraZoom>();
        pauser = Scene.Get<LevelPauser>();
        if (IsBossLevel) MenuMusic.Current?.StopMusic();
        Game.lastLevelPlayed = levelNumber = LevelNumbers.Current;
        jumpDriven = [.. Scene.FindAll<IJumpDriven>().Where(device => drives(device.Kind)).OrderBy(device => device.Kind)];
    }

    private protected void StartBoss()
    {
        if (BossName is { } name) Scene.Get(name).Get<IBoss>().moveGo();
    }

    private protected static void StartRunTimer()
    {
        if (Game.timer_mode) Scene.Find<HUD>()?.stopTime = false;
    }

    /// <summary>The direction that was pressed last wins, even while the other is still held.</summary>
    private protected static void TakeOver(ref bool pressed, ref bool opposite)
    {
        pressed = true;
        opposite = false;
    }

    private protected void Launch()
    {
        jumping = true;
        jumpStart = true;
        onGround = false;
        move_y = -jumpSpeed;
    }

    private protected void DriveDevices()
    {
        foreach (var device in jumpDriven) device.OnHeroineJump();
    }

    /// <summary>
    /// The camera looks ahead of her fall, whichever way her gravity pulls, as far as she could steer and as high as her
    /// jumps could take her: the double jump that she still holds, or the bounce and double jump from where she lands.
    /// </summary>
    private protected void FrameFall(float topSpeed, float steering, float acceleration)
    {
        var fall = new Falling(Entity, gravDir == Directions.Up, gravityAcc * GravityUnit, topSpeed, Layers.Ground);
        var carried = inBarrel || cannonBall || inTube || teleporting;
        qv.Fall = fall with
        {
            Carried = carried,
            Rise = -Vector3.Dot(new Vector3(move_x, -move_y, 0), Directions.Vector(gravDir)),
            Reserve = canDoubleJump && !carried ? fall.Height(jumpSpeed) : 0,
            Rebound = carried ? 0 : 2 * fall.Height(jumpSpeed),
            Steering = carried ? 0 : steering,
            Acceleration = acceleration,
        };
    }

    private protected void CutJumpShort() => move_y = MathF.Max(move_y, -ShortHopShare * jumpSpeed);

    private protected void StepTimers(float jumpStartWindow)
    {
        if (jumpStart && Timers.Lap(ref jumpStartTimer, jumpStartWindow, Time.Step)) jumpStart = false;
        if (dirChangeTimer > 0) dirChangeTimer -= Time.Step;
        Entity.Rotation = Quaternion.Identity;
    }

    /// <summary>The speed is tested before it is added to, so the last addition may pass the terminal speed a little.</summary>
    private protected void Fall(float gravitySpeed)
    {
        const float Pull = gravityAcc * Time.Step * GravityUnit;
        switch (gravDir)
        {
            case Directions.Down when move_y < gravitySpeed: move_y += Pull; break;
            case Directions.Up when move_y > -gravitySpeed: move_y -= Pull; break;
            case Directions.Left when move_x > -gravitySpeed: move_x -= Pull; break;
            case Directions.Right when move_x < gravitySpeed: move_x += Pull; break;
        }
    }

    private protected void MoveUnlessFrozen()
    {
        if (wait || exitDance || restartPause || teleporting)
        {
            move_x = 0;
            move_y = 0;
            rb.Velocity = Vector3.Zero;
        }
        if (!teleporting) updatePosition();
    }

    private protected RayHit? Ray(float offsetX, float offsetY, Vector3 direction, float length)
    {
        var origin = new Vector3(Entity.Position.X + offsetX, Entity.Position.Y + offsetY, 0);
        return Physics.Raycast(origin, direction, length, Layers.Ground);
    }

    private protected bool EitherRayHits(float spread, Vector3 direction, float length) =>
        Ray(-spread, 0, direction, length) != null || Ray(spread, 0, direction, length) != null;

    private protected void SendAnimationTrigger()
    {
        if (!emerged || teleporting || cannonBall || inTube || levelClear || wait) return;
        var newAnim = onGround ? (leftIsDown || rightIsDown ? "Walk" : "Idle")
            : doubleJumping ? "Flip"
            : move_y < 0 ? "Jump"
            : move_y > 0 ? "Fall"
            : animState;
        if (newAnim == animState) return;
        animState = newAnim;
        ani.SetTrigger(newAnim);
    }

    private protected void ReleaseFromPlate()
    {
        waitRelease = true;
        wait = false;
    }

    private protected void CountWaitRelease()
    {
        if (waitRelease && Timers.Lap(ref waitReleaseTimer, WaitReleaseTime)) waitRelease = false;
    }
}
