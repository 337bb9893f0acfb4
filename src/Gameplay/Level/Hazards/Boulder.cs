namespace Vorrelin.Gameplay;

/// <summary>A rock that drops and, from its first landing on, rolls along its forward axis.</summary>
public sealed class Boulder : Component
{
    const float DegreesPerUnit = 30;
    const float Bottom = -50;

    public float speed = 5;

    /// <summary>Lands without sound or dust.</summary>
    public bool stuntBoulder;

    /// <summary>The visible rock.</summary>
    public required Entity node;

    public required AudioSource m_audio;
    public required AudioClip Thud;
    public required ParticleSystem landDust;

    bool on_ground, hit_ground;

    protected override void OnFrame()
    {
        if (hit_ground) Entity.Position += Entity.Forward * speed * Time.Delta;
    }

    protected override void OnPhysicsStep()
    {
        if (hit_ground) node.Rotate(speed * DegreesPerUnit * Time.Step, 0, 0);
        if (Entity.Position.Y < Bottom) Entity.Destroy();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (on_ground) return;
        on_ground = hit_ground = true;
        if (stuntBoulder) return;
        m_audio.PlayEffect(Thud);
        landDust.PlayIfIdle();
    }

    protected override void OnCollisionExit(Collision collision) => on_ground = false;
}
