namespace Vorrelin.Gameplay;

/// <summary>
/// The second boss: it hangs into the arena, patrols and strikes. Only cannonballs hurt it.
/// Its forward axis must point left.
/// </summary>
public sealed class snake : WorldBoss
{
    public const float StrikeSeconds = 4;
    public const float HurtSeconds = 7.8f;

    const float Speed = 2.2f;
    const float PatrolSeconds = 8;

    /// <summary>Once it has patrolled long enough it strikes in one frame out of this many.</summary>
    const int StrikeOdds = 4;

    [Plays("Strike", "Wiggle", "SwingLeft", "SwingRight")] public required Animator ani;
    public required Material startMat, deadMat;

    /// <summary>The ball's blow and the strike.</summary>
    public required AudioClip clip, clip3;

    public required Entity leftBounds, rightBounds;

    /// <summary>They circle its head while it is dazed.</summary>
    public required Entity birds;

    /// <summary>The ball came from the left; the ball says so before each hit.</summary>
    public bool hitLeft;

    // Spare: its clips raise their own dust, and it marks no place.
    public ParticleSystem? puffLeft, puffRight;
    public Entity? target;

    public bool left { get; private set; } = true;
    public bool striking { get; private set; }

    protected override Vector3 Parking => new(0, 12, 0);
    protected override Material BeatenMaterial => deadMat;

    public override void moveGo() => Enter(delay: 1);

    public void hit()
    {
        if (hurt) return;
        m_audio.Stop();
        m_audio.PlayEffect(clip);
        birds.Active = true;
        timer = 0;
        if (health > 1)
        {
            ani.SetTrigger(hitLeft ? "SwingLeft" : "SwingRight");
            mr.Material = hurtMat;
        }
        TakeHit();
    }

    public override void die()
    {
        striking = false;
        ani.SetTrigger("Wiggle");
        birds.Active = true;
        m_audio.Stop();
        Exit(Parking);
        m_audio.PlayEffect(clip2);
        base.die();
    }

    protected override void OnLivingFrame()
    {
        if (hurt && Timers.Lap(ref timer, HurtSeconds))
        {
            hurt = birds.Active = false;
            ani.SetTrigger("Wiggle");
            mr.Material = startMat;
        }
        if (!started || hurt) return;
        Slither();
        TimeStrikes();
    }

    void Slither()
    {
        if (striking) left = guy.Entity.Position.X <= Entity.Position.X;
        Entity.Position += Entity.Forward * (left ? Speed : -Speed) * Time.Delta;
        var x = Entity.Position.X;
        if (left ? x < leftBounds.Position.X : x > rightBounds.Position.X) left = !left;
    }

    void TimeStrikes()
    {
        timer += Time.Delta;
        if (striking && timer > StrikeSeconds)
        {
            timer = 0;
            striking = false;
            ani.SetTrigger("Wiggle");
        }
        else if (!striking && timer > PatrolSeconds && Rng.Range(0, StrikeOdds) == 0)
        {
            timer = 0;
            striking = true;
            ani.SetTrigger("Strike");
            m_audio.PlayEffect(clip3);
        }
    }
}
