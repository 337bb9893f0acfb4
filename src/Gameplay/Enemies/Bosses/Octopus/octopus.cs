namespace Vorrelin.Gameplay;

/// <summary>
/// The last boss: he keeps to one side of the heroine and slams, and after three slams spins with his gem bare. With one
/// health left he loses his hat and his temper.
/// </summary>
public sealed partial class octopus : WorldBoss
{
    public const float SpinSeconds = 12.875f;

    const float RiseDelay = 1, RoarAt = 2;
    const float Acceleration = 6, TopSpeed = 4.4f;

    /// <summary>How far to her side he tries to stay.</summary>
    const float Standoff = 3;

    const float HurtSeconds = 1, StunSeconds = 2;
    const int LastSlamStage = 3;

    static readonly Temper Calm = new([2, 1.8f, 1, 1.74f], SlamsPerSpin: 3, Reach: 6, "SlamLeft", "SlamRight");
    static readonly Temper Furious =
        new([0.4f, 0.1f, 0.37f, 1.06f], SlamsPerSpin: 11, float.MaxValue, "FastSlamLeft", "FastSlamRight");

    [Plays("Idle", "SlamLeft", "SlamRight", "FastSlamLeft", "FastSlamRight", "Spin", "Hurt", "FreakOut", "Dead")]
    public required Animator ani;

    /// <summary>He keeps to the heroine's left.</summary>
    public bool left;

    /// <summary>The spin, and the roar with which he rises, loses his hat and dies.</summary>
    public required AudioClip clip3, clip4;

    /// <summary>A marker that keeps to his x and is never shown.</summary>
    public required Entity target;

    /// <summary>The backdrop that darkens the sea while he is up.</summary>
    public required Entity black;

    public required octoLookAtTarget looker;
    public required MeshCollider tentacle1, tentacle2;

    /// <summary>The weak spot.</summary>
    public required Bubble gem;

    // Spare: the thud and the spray of a slam belong to octopusImpact.
    public AudioClip? clip;
    public ParticleSystem? puffLeft, puffRight;

    bool gogogo, startSoundGo, stunned;
    float moveSpeed;
    int attackCount;

    public bool spinning { get; private set; }

    /// <summary>0 deciding, 1 to 3 the phases of a slam.</summary>
    public int attackStage { get; private set; }

    protected override Vector3 Parking => new(0, -26, 15);

    bool IsFurious => health == 1;
    Temper Mood => IsFurious ? Furious : Calm;

    public override void moveGo()
    {
        Enter(delay: RiseDelay);
        Tween.FadeTo(black, 1, 3);
    }

    public void ArmTentacles(bool armed) => tentacle1.Enabled = tentacle2.Enabled = armed;

    protected override void OnStart()
    {
        base.OnStart();
        target.Get<SpriteRenderer>().Enabled = false;
        ShiftOffsets();
    }

    protected override void OnFrame()
    {
        if (Input.Keyboard.Pressed(KeyboardKey.B)) hit();
        base.OnFrame();
    }

    protected override void OnLivingFrame()
    {
        if (gogogo) Fight();
        else if (started) Rise();
    }

    void Rise()
    {
        gogogo = Timers.Reached(ref timer, EntrySeconds);
        if (Timers.Once(ref startSoundGo, timer > RoarAt)) m_audio.PlayEffect(clip4);
    }

    void Fight()
    {
        if (!spinning && !hurt && !stunned && (IsFurious || attackStage < LastSlamStage)) Follow();

        if (hurt) Recover();
        else if (stunned) ShakeOffStun();
        else if (spinning) Spin();
        else if (Timers.Reached(ref timer, Mood.StageSeconds[attackStage])) EndStage();
    }

    /// <summary>Nothing damps him, so he swings about his place.</summary>
    void Follow()
    {
        var gap = guy.Entity.Position.X - (Entity.Position.X + (left ? Standoff : -Standoff));
        moveSpeed = Math.Clamp(moveSpeed + MathF.Sign(gap) * Acceleration * Time.Delta, -TopSpeed, TopSpeed);
        Entity.Position += Vector3.UnitX * moveSpeed * Time.Delta;
        target.Position = target.Position with { X = Entity.Position.X };
    }

    void Recover()
    {
        if (!Timers.Lap(ref timer, HurtSeconds)) return;
        hurt = false;
        attackStage = 0;
        left = !left;
        stunned = IsFurious;
        if (!stunned) ani.SetTrigger("Idle");
    }

    void ShakeOffStun()
    {
        if (!Timers.Reached(ref timer, StunSeconds)) return;
        stunned = false;
        ani.SetTrigger("Idle");
    }

    void Spin()
    {
        if (!Timers.Reached(ref timer, SpinSeconds)) return;
        StopAttacking();
        ani.SetTrigger("Idle");
    }

    void EndStage()
    {
        if (attackStage == LastSlamStage)
        {
            // The timer runs on, so the next decision comes all the sooner.
            attackStage = 0;
            attackCount++;
            left = !left;
            ani.SetTrigger("Idle");
            return;
        }

        timer = 0;
        if (attackStage > 0) attackStage++;
        else if (attackCount >= Mood.SlamsPerSpin) BeginSpin();
        else if (Vector2.Distance(guy.Entity.Position.Xy(), Entity.Position.Xy()) <= Mood.Reach) BeginSlam();
    }

    void BeginSlam()
    {
        ArmTentacles(true);
        ani.SetTrigger(left ? Mood.SlamLeft : Mood.SlamRight);
        attackStage = 1;
    }

    void BeginSpin()
    {
        attackCount = 0;
        spinning = looker.spinning = gem.flash = true;
        ani.SetTrigger("Spin");
        ArmTentacles(true);
        m_audio.PlayEffect(clip3);
    }

    void StopAttacking()
    {
        timer = 0;
        attackStage = 0;
        spinning = looker.spinning = false;
        gem.stopFlash();
        ArmTentacles(false);
    }

    /// <param name="StageSeconds">By <see cref="attackStage"/>.</param>
    /// <param name="Reach">He slams only at a heroine who is this near.</param>
    sealed record Temper(float[] StageSeconds, int SlamsPerSpin, float Reach, string SlamLeft, string SlamRight);
}
