namespace Vorrelin.Gameplay;

/// <summary>King Cloud. He hops about the middle of his arena and zaps four ways, faster for each heart that hits him.</summary>
public sealed class CloudBoss() : Boss(Hits)
{
    public const int Hits = 4;
    public const float FireAt = 0.8f, ZapSeconds = 1.1f, FallSeconds = 0.5f, PuffAt = 2;

    /// <summary>The height at which he lies when he has fallen.</summary>
    public const float FallenY = -11.67f;

    const float MoveSeconds = 1.2f, EntrySeconds = 4;
    const float LongestWait = 1.4f, WaitLostPerHit = 0.2f;
    const float HurtSeconds = 1;
    const float HopDistance = 2;

    /// <summary>How far above or below him she must be for him to look that way.</summary>
    const float LookHeight = 8;

    public static readonly Vector3 startPos = new(-1.5f, -3.59f, 0);
    static readonly Vector3[] Hops = [Vector3.UnitX, Vector3.UnitY, -Vector3.UnitX, -Vector3.UnitY];
    static readonly Vector3[] BallTurns = [new(0, 0, 0), new(0, 180, 0), new(0, 0, 90), new(0, 0, -90)];

    [Plays("Zap", "ZapGo", "FlyGo", "Hurt", "HurtGo", "Die", "DieGo")] public required Animator ani;
    public required Template cannonBall;
    public required Entity shootObj, body, crown, sparks;
    public required Renderer mr;
    public required Material matUp, matDown, matLeft, matRight, matDead;
    public required ParticleSystem deathPuff;

    /// <summary>The zap and the death puff.</summary>
    public required AudioClip clip, clip3;

    /// <summary>The entry clock.</summary>
    public float delay;

    bool gogogo, shooting, sound_go, hurty, deathPuffGo;
    float hurtTimer;

    protected override float SecondsToLevelClear => 3;
    protected override bool HaltsHeroine => true;

    /// <summary>Starts the fight, and makes every hop.</summary>
    public override void moveGo()
    {
        gogogo = true;
        Tween.MoveTo(Entity, startPos + Hops[Rng.Range(0, Hops.Length)] * HopDistance, MoveSeconds, Ease.InOutQuad);
    }

    public void hurt()
    {
        if (hurty || dead) return;
        hurty = true;
        hurtTimer = 0;

        // Before the flash, which puts back the materials that it finds.
        if (health == 1) mr.Material = matDead;
        ShowHit();
        LoseHealth();
        if (dead) return;
        ani.Cue("Hurt", true, "HurtGo");
    }

    public override void die()
    {
        base.die();
        mr.Material = matDead;
        sparks.Active = false;
        ani.Cue("Die", true, "DieGo");
        Tween.MoveTo(Entity, Entity.Position with { Y = FallenY }, FallSeconds, Ease.InQuad);

        // His last zap must not take the win from her.
        foreach (var ball in Scene.FindAll<CannonBall>()) ball.explode();
    }

    protected override void OnLivingFrame()
    {
        if (hurty && Timers.Reached(ref hurtTimer, HurtSeconds)) hurty = false;
        if (!gogogo) return;
        if (!hurty) LookAtHer();

        if (!GlideIn(ref delay, EntrySeconds, startPos)) return;
        if (shooting) Zap();
        else if (Timers.Lap(ref timer, LongestWait - WaitLostPerHit * (Hits - health))) SetZapping(true);
    }

    protected override void OnDeadFrame()
    {
        base.OnDeadFrame();
        if (!Timers.Once(ref deathPuffGo, timer > PuffAt)) return;
        deathPuff.PlayIfIdle();
        body.Active = false;
        crown.Active = true;
        m_audio.PlayEffect(clip3);
    }

    void LookAtHer() => mr.Material = (guy.Entity.Position - Entity.Position) switch
    {
        { Y: > LookHeight } => matUp,
        { Y: < -LookHeight } => matDown,
        { X: > 0 } => matRight,
        { X: < 0 } => matLeft,
        _ => mr.Material,
    };

    void Zap()
    {
        if (Timers.Lap(ref timer, ZapSeconds))
        {
            SetZapping(false);
            moveGo();
        }
        else if (Timers.Once(ref sound_go, timer > FireAt))
        {
            m_audio.PlayEffect(clip);
            Device.Log("shoot");
            foreach (var turn in BallTurns) Scene.Spawn(cannonBall, shootObj.Position, Maths.Rotation(turn));
        }
    }

    void SetZapping(bool on)
    {
        shooting = on;
        sparks.Active = on;
        sound_go = false;
        ani.Cue("Zap", on, on ? "ZapGo" : "FlyGo");
    }
}
