namespace Vorrelin.Gameplay;

/// <summary>Ground that trembles under the heroine and falls to dust, for good, soon after she has left it.</summary>
public sealed class CollapsingGround : Component
{
    const float WhiteAt = 0.5f;
    const float GoneAt = 0.6f;

    [Plays("Crumble", "White")] public required Animator ani;

    /// <summary>The sound of the crumble, and that of the warning and the white flash.</summary>
    public required AudioClip clip, clip2;

    /// <summary>The visible ground.</summary>
    public required Entity node_2;

    public required ParticleSystem popDust;

    AudioSource m_audio = null!;
    bool soundGo, collapsing, flash_white, hidden;
    float timer;

    /// <summary>The warning, which is given once.</summary>
    public void soundGoGo()
    {
        if (!Timers.Once(ref soundGo, true)) return;
        Effects.Rumble(0.1f, 0.1f, 0.1f);
        ani.SetTrigger("Crumble");
        m_audio.PlayEffect(clip2);
    }

    public void crumbleGo()
    {
        if (hidden) return;
        m_audio.PlayEffect(clip);
        collapsing = true;
        timer = 0;
    }

    protected override void OnStart() => m_audio = Entity.InitializeAudio();

    protected override void OnFrame()
    {
        if (!collapsing) return;
        if (Timers.Reached(ref timer, GoneAt))
        {
            Vanish();
        }
        else if (Timers.Once(ref flash_white, timer > WhiteAt))
        {
            ani.SetTrigger("White");
            m_audio.PlayEffect(clip2);
        }
    }

    void Vanish()
    {
        collapsing = false;
        hidden = true;
        popDust.PlayIfIdle();
        node_2.LocalScale = Vector3.Zero;
        Entity.Get<BoxCollider>().Enabled = false;
    }
}
