namespace Vorrelin.Gameplay;

/// <summary>The shot that every cannon shares. Its projectile leaves along the reverse of the cannon's forward axis.</summary>
public abstract class CannonBase : Component
{
    const float FiresAt = 0.1f;
    const float ShotTime = 2.1f;

    [Plays("Shoot", "Idle")] public required Animator ani;
    public required Template cannonBall;
    public required AudioSource m_audio;
    public required AudioClip clip;
    public required ParticleSystem landDust;

    protected float timer;
    protected bool shooting;
    bool sound_go;

    /// <summary>Starts a shot, unless one is under way.</summary>
    public void shoot()
    {
        if (shooting) return;
        ani.SetTrigger("Shoot");
        timer = 0;
        shooting = true;
    }

    protected override void OnFrame()
    {
        if (!shooting) return;
        if (Timers.Lap(ref timer, ShotTime))
        {
            ani.SetTrigger("Idle");
            shooting = sound_go = false;
        }
        else if (Timers.Once(ref sound_go, timer > FiresAt))
        {
            m_audio.PlayEffect(clip);
            Scene.Spawn(cannonBall, Entity.Position, Entity.Rotation);
            landDust.PlayIfIdle();
        }
    }
}
