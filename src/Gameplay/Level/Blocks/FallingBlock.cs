namespace Vorrelin.Gameplay;

/// <summary>A block that shakes loose at the heroine's touch and drops a second later, deadly until it lands.</summary>
public sealed class FallingBlock : Component
{
    const float CrumbleTime = 1;

    [Plays("crumble", "idle")] public required Animator ani;

    /// <summary>The sounds of shaking loose and of landing.</summary>
    public required AudioClip clip, clip2;

    /// <summary>Kinematic except while it falls, so that nothing can shove it out of its place.</summary>
    public required Body rb;

    /// <summary>The part that falls.</summary>
    public required Entity node_2;

    /// <summary>The deadly part.</summary>
    public required Entity haz;

    public required ParticleSystem popDust;

    public bool on_ground;
    public Camera cam = null!;

    AudioSource m_audio = null!;
    bool collapsing;
    float timer;

    public void crumbleGo()
    {
        m_audio.PlayEffect(clip);
        collapsing = true;
        timer = 0;
        ani.Play("crumble");
        Entity.Get<BoxCollider>().Enabled = false;
    }

    public void hitGround()
    {
        on_ground = true;
        rb.UseGravity = false;
        rb.IsKinematic = true;
        haz.Active = false;
        Seat();
        popDust.PlayIfIdle();
        m_audio.PlayEffect(clip2);
        Camera.Shake(duration: 0.1f, amplitude: 0.6f, frequency: 78);
        cam.Ripple(node_2.Position, speed: 4, maxRadius: 0.3f, amplitude: 0.01f, waveSize: 0.3f);
    }

    protected override void OnStart()
    {
        cam = Camera.Main;
        m_audio = Entity.InitializeAudio();
    }

    protected override void OnFrame()
    {
        if (!collapsing || !Timers.Lap(ref timer, CrumbleTime)) return;
        collapsing = false;
        rb.LetFall();
        haz.Active = true;
        ani.Play("idle");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layers.Heroine && !collapsing) crumbleGo();
    }

    /// <summary>The step in which it lands leaves it a little above or below the surface.</summary>
    void Seat()
    {
        var height = node_2.Get<BoxCollider>().Bounds.Size.Y;
        if (Physics.Raycast(node_2.Position, -Vector3.UnitY, height, Layers.Ground) is { } floor)
            node_2.Position = floor.Point + Vector3.UnitY * height / 2;
    }
}
