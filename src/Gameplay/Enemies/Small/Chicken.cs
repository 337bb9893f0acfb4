namespace Vorrelin.Gameplay;

/// <summary>A hen that lays eggs to a steady beat. They fly off along the reverse of her forward axis.</summary>
public sealed class Chicken : Component
{
    const float ClucksAt = 0.7f;
    const float LaysAt = 0.8f;
    const float CycleTime = 2.1f;
    const float EggBelow = 0.3f;

    public float delay;

    /// <summary>The rest between two layings.</summary>
    public float jumpRate = 1;

    [Plays("Shoot", "Idle")] public required Animator ani;
    public required Template cannonBall;
    public required ParticleSystem landDust;
    public required AudioSource m_audio;
    public required AudioClip clip;

    float timer;
    bool gogogo, shooting, sound_go, egg_go;

    protected override void OnFrame()
    {
        // Her straining is the player's warning, so it waits for the end of the delay as the egg does.
        if (!gogogo && Timers.Once(ref gogogo, Timers.Lap(ref timer, delay))) BeginLaying();
        if (shooting) Lay();
        if (gogogo && !shooting && Timers.Lap(ref timer, jumpRate)) BeginLaying();
    }

    void BeginLaying()
    {
        ani.SetTrigger("Shoot");
        shooting = true;
    }

    void Lay()
    {
        if (Timers.Lap(ref timer, CycleTime))
        {
            ani.SetTrigger("Idle");
            shooting = sound_go = egg_go = false;
        }
        if (Timers.Once(ref sound_go, timer > ClucksAt)) m_audio.PlayEffect(clip);
        if (!Timers.Once(ref egg_go, timer > LaysAt)) return;
        Scene.Spawn(cannonBall, new Vector3(Entity.Position.X, Entity.Position.Y - EggBelow, 0), Entity.Rotation);
        landDust.PlayIfIdle();
    }
}
