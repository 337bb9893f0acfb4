namespace Vorrelin.Gameplay;

/// <summary>A flying eye that blinks fireballs at the heroine and lunges at her. Every lunge hurts it.</summary>
public sealed class EyeBoss() : GlidingBoss(hitsToBeat: 3, new Vector3(-6, 3, 8.9f))
{
    public const float LungeAt = 0.8f, CrashAt = 1.6f, ReturnAt = 2.5f, ChargeSeconds = 4;

    const float ChasesBeyond = 12, ChaseSpeed = 5;
    const float IdleBeforeShot = 2.6f, FiresAt = 0.1f, ShotSeconds = 1.1f;
    const float IdleBeforeCharge = 5;

    /// <summary>The share of the way to her that a lunge covers.</summary>
    const float LungeReach = 0.72f;

    [Plays("Blink", "Stare", "Hurt", "Die")] public required Animator ani;
    public required Template cannonBall;
    public required Entity shootObj;
    public required ParticleSystem tears;

    float chargeTimer;
    bool shooting, sound_go, chargeGo, chargeCollided, chargeReturn;

    public bool charge { get; private set; }

    /// <summary>From the stare to the crash.</summary>
    public bool Threatens => charge && !chargeCollided;

    /// <summary>Where the lunge will end. It follows her until the lunge begins.</summary>
    public Vector3 CrashSite { get; private set; }

    public override void die()
    {
        FallAway(new Vector3(0, -45, 15), after: 1);
        Tween.RotateTo(Entity, startRot, 0.2f);
        tears.Play();
        base.die();
    }

    protected override void OnLivingFrame()
    {
        var toHer = guy.Entity.Position - Entity.Position;
        Entity.Rotation = Maths.LookRotation(-toHer);
        shootObj.Rotation = Maths.LookRotation(shootObj.Position - guy.bossTarget.Position);
        if (toHer.Xy().Length() > ChasesBeyond)
            Entity.Position += new Vector3(MathF.Sign(toHer.X), MathF.Sign(toHer.Y), 0) * ChaseSpeed * Time.Delta;
        if (!chargeGo) CrashSite = Vector3.Lerp(Entity.Position, guy.Entity.Position, LungeReach);
        base.OnLivingFrame();
    }

    protected override void Fight()
    {
        if (charge) Charge();
        else if (shooting) Shoot();
        else Idle();
    }

    void Idle()
    {
        charge = Timers.Lap(ref chargeTimer, IdleBeforeCharge);
        shooting = Timers.Lap(ref timer, IdleBeforeShot);

        // A shot that falls due with a charge waits for it, and its blink must not hide the warning stare.
        if (charge) ani.Play("Stare");
        else if (shooting) ani.Play("Blink");
    }

    void Shoot()
    {
        if (Timers.Lap(ref timer, ShotSeconds)) shooting = sound_go = false;
        else if (Timers.Once(ref sound_go, timer > FiresAt))
        {
            m_audio.PlayEffect(clip);
            Scene.Spawn(cannonBall, shootObj.Position, shootObj.Rotation);
        }
    }

    void Charge()
    {
        if (chargeTimer >= ChargeSeconds)
        {
            chargeTimer = 0;
            charge = chargeGo = chargeCollided = chargeReturn = false;
            if (shooting) ani.Play("Blink");
            return;
        }
        if (Timers.Once(ref chargeGo, chargeTimer > LungeAt)) Lunge(CrashSite);
        if (Timers.Once(ref chargeCollided, chargeTimer > CrashAt)) Crash();
        if (Timers.Once(ref chargeReturn, chargeTimer > ReturnAt)) Return();
        chargeTimer += Time.Delta;
    }

    void Crash()
    {
        Tween.Stop(Entity);
        ShowHit(shakeSeconds: 0.4f, rumble: 0.6f);
        ani.Play(health == 1 ? "Die" : "Hurt");
        LoseHealth();
    }
}
