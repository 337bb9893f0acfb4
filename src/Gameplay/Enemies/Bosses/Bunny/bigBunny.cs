/*
 * Runs the fight as a cycle of stages: aim, raise an arm, blink the marker, slam, and aim again.
 * After the entry, OnLivingFrame calls one stage's method a frame, and that method moves
 * attackStage on when its time is up. A hit, reported by bigBunnyArm, takes precedence over the
 * stage until Recover sends him back to Aim. The entry, the stages and the recovery share the
 * inherited timer, so each must leave it as the next expects.
 */
namespace Vorrelin.Gameplay;

/// <summary>
/// The first boss: it keeps beside the heroine, marks her place and slams it. Only a slam onto spikes hurts it.
/// </summary>
public sealed class bigBunny : WorldBoss
{
    public const float RaiseSeconds = 1.8f;
    public const float BlinkSeconds = 1;
    public const float ImpactTime = 0.2f;
    /// <summary>
    /// Must not be less than AimSeconds: Slam leaves the timer at or just past this value, and Aim
    /// goes on at once only if that already meets its limit.
    /// </summary>
    public const float SlamSeconds = 2;
    public const float HurtSeconds = 1;

    const float AimSeconds = 2;
    const float BlinkInterval = 0.05f;
    const float Reach = 20;
    const float FollowSpeed = 8;
    const float FollowSlack = 1;

    static readonly Vector3 Grave = new(0, -145, 15);

    [Plays("Idle", "RaiseLeftArm", "RaiseRightArm", "SlamLeft", "SlamRight", "HurtLeft", "HurtRight")]
    public required Animator ani;

    /// <summary>The slam's impact and the death.</summary>
    public required AudioClip clip, clip3;

    public required ParticleSystem puffLeft, puffRight;

    /// <summary>The marker that shows where the slam will land.</summary>
    public required Entity target;

    SpriteRenderer targetSprite = null!;
    float flashTimer;
    bool gogogo, impact, flashOn;

    /// <summary>It stands on the heroine's left.</summary>
    bool left;

    public enum Stage { Aim, Raised, Blinking, Slam }

    public Stage attackStage { get; private set; }

    protected override Vector3 Parking => new(0, -26, 15);

    public override void moveGo() => Enter();

    /// <summary>
    /// The caller tests hurt first. The timer restarts because Recover counts HurtSeconds on it,
    /// whatever the slam had already gathered.
    /// </summary>
    public void hit()
    {
        timer = 0;
        ani.Play(left ? "HurtLeft" : "HurtRight");
        TakeHit();
    }

    public override void die()
    {
        Exit(Grave);
        m_audio.PlayEffect(clip3);
        // Living frames end with the death, so no stage would hide the marker later.
        targetSprite.Enabled = false;
        base.die();
    }

    protected override void OnStart()
    {
        base.OnStart();
        targetSprite = target.Get<SpriteRenderer>();
        ShiftOffsets();
    }

    protected override void OnLivingFrame()
    {
        if (!gogogo)
        {
            // The time gathered here is not cleared, so it counts toward the first AimSeconds.
            gogogo = started && Timers.Elapses(ref timer, EntrySeconds, Time.Delta);
            return;
        }

        // From Blinking on, he and the marker hold still, so the slam lands where the blinking
        // showed.
        if (attackStage is Stage.Aim or Stage.Raised) Follow();
        if (hurt) Recover();
        else if (attackStage == Stage.Aim) Aim();
        else if (attackStage == Stage.Raised) HoldArmUp();
        else if (attackStage == Stage.Blinking) Blink();
        else Slam();
    }

    void Follow()
    {
        var toMarker = left ? leftOffset : -rightOffset;
        // With toMarker at 5, her X at 10 and his at 2, the gap is 3 and he moves right; within 1
        // he stands still instead of trembling about the spot.
        var gap = guy.Entity.Position.X - toMarker - Entity.Position.X;
        if (MathF.Abs(gap) > FollowSlack) Entity.Position += Vector3.UnitX * MathF.Sign(gap) * FollowSpeed * Time.Delta;
        target.Position = target.Position with { X = Entity.Position.X + toMarker };
    }

    void Recover()
    {
        targetSprite.Enabled = false;
        if (!Timers.Lap(ref timer, HurtSeconds)) return;
        ani.Play("Idle");
        // The hit cut his slam short; with its impact still noted, the next one would land without a sound.
        hurt = false;
        impact = false;
        left = !left;
        attackStage = Stage.Aim;
    }

    void Aim()
    {
        left = guy.Entity.Position.X > Entity.Position.X;
        // Lap clears the timer even when she is out of reach, so the distance is tested again only
        // after another 2 seconds.
        if (!Timers.Lap(ref timer, AimSeconds) || Vector2.Distance(guy.Entity.Position.Xy(), Entity.Position.Xy()) >= Reach)
            return;
        ani.Play(left ? "RaiseLeftArm" : "RaiseRightArm");
        targetSprite.Enabled = true;
        attackStage = Stage.Raised;
    }

    void HoldArmUp()
    {
        if (Timers.Lap(ref timer, RaiseSeconds))
        {
            flashTimer = 0;
            flashOn = false;
            attackStage = Stage.Blinking;
        }
    }

    void Blink()
    {
        if (Timers.Lap(ref flashTimer, BlinkInterval))
        {
            flashOn = !flashOn;
            targetSprite.Enabled = !flashOn;
        }
        if (!Timers.Lap(ref timer, BlinkSeconds)) return;
        ani.Play(left ? "SlamLeft" : "SlamRight");
        attackStage = Stage.Slam;
    }

    void Slam()
    {
        if (Timers.Reached(ref timer, SlamSeconds))
        {
            // The timer stays run out, so the next attack follows at once.
            ani.Play("Idle");
            impact = false;
            attackStage = Stage.Aim;
        }
        else if (Timers.Once(ref impact, timer > ImpactTime))
        {
            Shake(0.4f);
            m_audio.PlayEffect(clip);
            (left ? puffLeft : puffRight).Play();
            targetSprite.Enabled = false;
        }
    }
}
