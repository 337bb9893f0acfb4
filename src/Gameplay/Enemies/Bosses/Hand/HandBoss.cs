using static Vorrelin.Gameplay.ArenaSides;

namespace Vorrelin.Gameplay;

/// <summary>
/// A sticky hand that slaps the side of the room that a trigger names, and is stuck there with its bubble bare.
/// </summary>
public sealed class HandBoss() : GlidingBoss(hitsToBeat: 4, new Vector3(-6.6f, 3, 9))
{
    public const float LungeAt = 1.8f, ImpactAt = 2.6f, ReturnAt = 6, SlapSeconds = 7.5f;

    /// <summary>By <see cref="lookDir"/>. The palm is along its down axis and the fingers along its forward axis.</summary>
    public static readonly IReadOnlyList<(Vector3 Target, Vector3 Euler)> Poses =
    [
        (new(-14.63f, 5.69f, 1), new(90, 0, -90)),
        (new(-6.42f, -2.44f, 1), new(0, 90, 0)),
        (new(1.6f, 5.69f, 1), new(-90, 0, -270)),
        (new(-6.42f, 13.85f, 1), new(0, -90, -180)),
    ];

    [Plays("slamming", "hurted", "slam", "hurt", "float", "HitGround", "Die")] public required Animator ani;
    public required MeshRenderer mr;
    public required Material defaultMat, hurtMat;
    public required Entity bubble;
    public required ParticleSystem dust;

    /// <summary>The side of the next slap.</summary>
    public int lookDir = RightWall;

    /// <summary>A slap is running.</summary>
    public bool charge;

    float chargeTimer;
    bool chargeGo, chargeCollided, chargeReturn;
    Vector3 targetPos, targetRot;

    /// <summary>From the wind-up to the impact.</summary>
    public bool Threatens => charge && !chargeCollided && !dead;

    public void slam()
    {
        if (charge || dead) return;
        if (lookDir is >= LeftWall and <= Ceiling) (targetPos, targetRot) = Poses[lookDir];
        charge = true;
        chargeTimer = 0;
        Tween.RotateTo(Entity, targetRot, 2.8f);
        ani.Cue("slamming", true, "slam");
        bubble.Active = true;
    }

    public void hurt()
    {
        ani.SetBool("slamming", false);
        ani.Cue("hurted", true, "hurt");
        mr.Material = hurtMat;
        ShowHit();
        LoseHealth();
    }

    public override void die()
    {
        FallAway(new Vector3(-45, -45, 15), after: 0);

        // A tween takes the short way round, so the three somersaults on top of this turn are the clip's.
        Tween.RotateTo(Entity, startRot, 3.2f);
        ani.Play("Die");
        base.die();
    }

    protected override void OnStart()
    {
        base.OnStart();
        bubble.Active = false;
    }

    protected override void Fight()
    {
        if (!charge) return;
        if (chargeTimer >= SlapSeconds)
        {
            chargeTimer = 0;
            charge = chargeGo = chargeCollided = chargeReturn = false;
            return;
        }
        if (Timers.Once(ref chargeGo, chargeTimer > LungeAt)) Lunge(targetPos);
        if (Timers.Once(ref chargeCollided, chargeTimer > ImpactAt)) HitSide();
        if (Timers.Once(ref chargeReturn, chargeTimer > ReturnAt)) PeelOff();
        chargeTimer += Time.Delta;
    }

    void HitSide()
    {
        Shake(0.4f);
        Effects.Rumble(0.6f, 0.6f, 0.2f);
        m_audio.PlayEffect(clip);
        ani.Play("HitGround");
        dust.Play();
        bubble.Get<Bubble>().restore();
    }

    void PeelOff()
    {
        Return();
        mr.Material = defaultMat;
        ani.SetBool("slamming", false);
        ani.Cue("hurted", false, "float");
        bubble.Active = false;
    }
}
