namespace Vorrelin.Gameplay;

/// <summary>
/// The common enemy. It patrols a floor, leaps between facing surfaces or blows up beside the heroine, in any mix.
/// </summary>
public sealed class Enemy : SurfaceCrawler
{
    const float StartDelay = 1.8f;
    const float JumpSpeed = 12;
    const float LightsWithin = 4;
    const float FlashesAt = 1.3f;
    const float FuseTime = 1.5f;
    const float CorneringTime = 0.1f;

    /// <summary>Starts in its standing animation.</summary>
    public bool idle;

    public bool canJump, canExplode;
    public bool exploding, flashed;

    /// <summary>Lapses a moment after it is set. This enemy turns back at corners, so it never sets it itself.</summary>
    public bool cornering;

    [Plays("Idle", "Crouch", "Jump", "Bounce", "Shake")] public required Animator ani;

    /// <summary>On an object of its own, which the blast takes over so that the bang outlives the enemy.</summary>
    public required AudioSource m_audio;

    /// <summary>The sound of a jump or of the blast, and the sound of the fuse.</summary>
    public required AudioClip clip, clip2;

    public required Template explosion, debris;
    public required FlashWhite flashWhite;
    public required ParticleSystem smoke;

    Heroine? g;
    JumpRhythm rhythm;
    bool go;
    float goTimer, explodeTimer, cornerTimer;

    public void jump()
    {
        if (jumping) return;
        rhythm.crouched = false;
        Launch(JumpSpeed);
        ani.Play("Jump", 0);
        m_audio.PlayEffect(clip);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (canExplode) g = Heroine.OfScene;
        if (idle) ani.Play("Idle");
    }

    protected override void OnFrame()
    {
        // The wait between turns is counted in frames, and those of a pause must not count.
        if (Time.Delta == 0) return;
        if (g != null && !exploding) WatchFor(g);
        if (exploding) BurnFuse();
        CoolDown();
        if (jumping) MoveUpToGround(w);
        else Move();
        if (canJump && rhythm.IsDue(ani)) jump();
        go = go || canJump || Timers.Reached(ref goTimer, StartDelay);
        if (!go) return;

        SpeedUp();
        if (!jumpStart)
        {
            CastRays();
            if (gravDir == Directions.Down && !(groundDown_l && groundDown_r)) changeDir();
            if (cornering && Timers.Lap(ref cornerTimer, CorneringTime)) cornering = false;
            if (Land()) ani.Play("Bounce", 0);
        }
        if (canWalk && !jumping && !exploding && gravDir == Directions.Down) Walk();
        CountJumpStart();
        TurnSkin();
    }

    void Walk()
    {
        var right = moveDir == Directions.Right;
        if (right ? groundRight_r : groundLeft_r) changeDir();
        // At a ledge where it may not turn yet it waits, as it does at a wall: nothing would bring it down from the air.
        else if (right ? groundDown_r : groundDown_l) (move_x, move_y) = (right ? walkSpeed : -walkSpeed, 0);
        else move_x = 0;
    }

    void WatchFor(Heroine heroine)
    {
        var toHer = heroine.Entity.Position - Entity.Position;
        if (heroine.teleporting || toHer.Length() >= LightsWithin) return;
        exploding = true;
        ani.Play("Shake");
        smoke.PlayIfIdle();
        m_audio.PlayEffect(clip2);
        (move_x, move_y) = (0, 0);
        if (toHer.X * Directions.Vector(moveDir).X < 0) changeDir();
    }

    void BurnFuse()
    {
        if (Timers.Lap(ref explodeTimer, FuseTime)) BlowUp();
        else if (Timers.Once(ref flashed, explodeTimer > FlashesAt)) flashWhite.flashGo();
    }

    void BlowUp()
    {
        exploding = false;
        var blast = Scene.Spawn(explosion, Entity.Position, Entity.Rotation);
        Scene.Spawn(debris, Entity.Position, Entity.Rotation);
        Effects.Ripple(Entity.Position, speed: 4, maxRadius: 0.3f, amplitude: 0.04f, waveSize: 0.2f);
        m_audio.Entity.SetParent(blast);
        m_audio.PlayEffect(clip);
        Camera.Shake(0.2f, 0.6f, 78);
        Entity.Destroy();
    }
}
