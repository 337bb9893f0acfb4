namespace Vorrelin.Gameplay;

/// <summary>
/// The fourth boss: it paces a platform that rises with it, and every third attack leaves its tail stuck in the floor with the
/// weak spot bare. Its right axis points left.
/// </summary>
public sealed class scorpion : WorldBoss
{
    public const string PlatformName = "BossPlatform";
    public const float JabSeconds = 1.1f, StrikeSeconds = 7.3f, ImpactAt = 2.71f;

    const float DecideSeconds = 6;
    const float HurtSeconds = 1;
    const float Acceleration = 6, TopSpeed = 4.4f;
    const int AttacksPerStrike = 3, LastStandDecisionsPerStrike = 5;

    [Plays("Walk", "WalkAttack", "Attack", "Attack2", "Die")] public required Animator ani;

    /// <summary>The big strike's impact, and its cry at each hit and at its death.</summary>
    public required AudioClip clip, clip3;

    public required ParticleSystem puffLeft;
    public required Entity leftBounds, rightBounds;

    /// <summary>The weak spot.</summary>
    public required Bubble bub;

    public required BoxCollider hitbox;
    public required Entity birds;

    /// <summary>Spare: he has only one tail to raise dust with.</summary>
    public ParticleSystem? puffRight;

    Entity platform = null!;
    bool gogogo, impact;
    float hurtTimer, moveSpeed;
    int attackCount;

    /// <summary>0 walking, 1 attacking.</summary>
    public int attackStage { get; private set; }

    /// <summary>The present attack is the big strike.</summary>
    public bool chase { get; private set; }

    public bool left { get; private set; } = true;

    /// <summary>Until the next attack begins, while it has more than one health. One follows a big strike at once.</summary>
    public float SecondsToAttack => (chase && !hurt ? StrikeSeconds : DecideSeconds) - timer;

    protected override Vector3 Parking => new(0, -16, 0);
    protected override Entity Mover => platform;

    bool IsLastStand => health == 1;

    public override void moveGo() => Enter();

    /// <summary>It needs no guard: the popped bubble stays away for three seconds.</summary>
    public void hit()
    {
        hurtTimer = 0;
        bub.stopFlash();
        m_audio.PlayEffect(clip3);
        TakeHit();
    }

    public override void die()
    {
        birds.Active = true;
        Exit(Parking, delay: 2);
        m_audio.PlayEffect(clip3);
        ani.SetTrigger("Die");
        base.die();
    }

    protected override void OnStart()
    {
        platform = Scene.Get(PlatformName);
        base.OnStart();
        ShiftOffsets();
        bub.Enabled = false;
    }

    protected override void OnLivingFrame()
    {
        if (!gogogo)
        {
            if (started && Timers.Once(ref gogogo, Timers.Reached(ref timer, EntrySeconds))) ani.SetTrigger("Walk");
            return;
        }

        if (attackStage == 0) Walk();
        if (hurt) Recover();
        else if (attackStage == 1) CarryOutAttack();
        else if (Timers.Lap(ref timer, DecideSeconds)) Decide();
    }

    void Walk()
    {
        var pace = IsLastStand ? 0.5f : 1;
        moveSpeed = MathF.Min(moveSpeed + Acceleration * pace * Time.Delta, TopSpeed * pace);
        Entity.Position += Entity.Right * (left ? moveSpeed : -moveSpeed) * Time.Delta;
        var x = Entity.Position.X;
        if (left ? x < leftBounds.Position.X : x > rightBounds.Position.X) left = !left;
    }

    void Recover()
    {
        if (Timers.Lap(ref hurtTimer, HurtSeconds))
        {
            hurt = false;
            chase = false;
            attackCount = 0;
            left = !left;
        }
    }

    void Decide()
    {
        var strikes = ++attackCount >= (IsLastStand ? LastStandDecisionsPerStrike : AttacksPerStrike);
        if (strikes) attackCount = 0;
        else if (IsLastStand) return;

        attackStage = 1;
        chase = strikes && !IsLastStand;
        ani.SetTrigger(strikes ? "Attack2" : "Attack");
        bub.Enabled = strikes;
        hitbox.Enabled = true;
    }

    void CarryOutAttack()
    {
        if (Timers.Reached(ref timer, chase || IsLastStand ? StrikeSeconds : JabSeconds)) EndAttack();
        else if (Timers.Once(ref impact, chase && timer > ImpactAt)) HitFloor();
    }

    void HitFloor()
    {
        Shake(0.4f);
        m_audio.PlayEffect(clip);
        puffLeft.Play();
        bub.flash = true;
        hitbox.Enabled = false;
    }

    void EndAttack()
    {
        bub.stopFlash();
        ani.SetTrigger(IsLastStand ? "WalkAttack" : "Walk");
        if (IsLastStand) bub.Enabled = false;
        impact = false;
        chase = false;
        attackStage = 0;
    }
}
