namespace Vorrelin.Gameplay;

/// <summary>
/// The heroine's card binder. When the villain's ball blows it away she falls off her seat, and the intro ends.
/// </summary>
[Plays("Open", "Spin")]
public sealed class binder : Component
{
    const float FallAt = 0.4f, EndAt = 2;
    const float BlastImpulse = 11, FallImpulse = 2;

    public required Body rb, zorlaRb;
    public required Entity pop;
    public required butterfly bf;
    public required AudioSource m_audio;

    /// <summary>The opening, the explosion and her fall.</summary>
    public required AudioClip clip, clip2, clip3;

    Animator ani = null!;
    float timer;
    bool go, fall;

    public void open()
    {
        ani.Play("Open", 0);
        m_audio.PlayEffect(clip);
    }

    public void explode()
    {
        ani.Play("Spin", 0);
        pop.Active = go = true;
        rb.LetFall();
        rb.AddImpulse(BlastImpulse * Entity.Right);
        rb.AddAngularImpulse(Vector3.UnitY);
        Effects.FlashScreen();
        bf.die();
        m_audio.PlayEffect(clip2);
    }

    protected override void OnStart() => ani = Entity.Get<Animator>();

    protected override void OnFrame()
    {
        if (!go) return;
        if (Timers.Reached(ref timer, EndAt))
        {
            go = false;
            Scene.Get<cutsceneDialogue>().exit();
        }
        else if (Timers.Once(ref fall, timer > FallAt))
        {
            zorlaRb.LetFall();
            m_audio.PlayEffect(clip3);
            zorlaRb.AddImpulse(-FallImpulse * Entity.Forward);
        }
    }
}

/// <summary>Marks the point that the villain's ball flies to.</summary>
public sealed class binderTarget : Component;
