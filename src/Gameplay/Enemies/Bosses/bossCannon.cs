/*
 * Runs one timed shot per accepted call to shoot: the trigger is set at once, OnFrame releases the
 * ball after 0.1 seconds, and at 2.1 seconds the cannon is ready again.
 */
namespace Vorrelin.Gameplay;

/// <summary>A cannon of the snake's arena, fired by a floor button.</summary>
public sealed class bossCannon : Component
{
    const float FireTime = 0.1f;
    const float ShotSeconds = 2.1f;

    [Plays("Shoot", "Idle")] public required Animator ani;
    public required Template cannonBall;
    public required AudioSource m_audio;
    public required AudioClip clip;
    public required ParticleSystem landDust;

    /// <summary>Spare: every shot smokes.</summary>
    public float landingParticleMinSpeed = 5;

    float timer;
    bool shooting, sound_go;

    public void shoot()
    {
        // Calls during a running shot do nothing, because shooting stays set until OnFrame clears
        // it.
        if (Timers.Once(ref shooting, true)) ani.SetTrigger("Shoot");
    }

    protected override void OnFrame()
    {
        if (!shooting) return;
        if (Timers.Lap(ref timer, ShotSeconds))
        {
            ani.SetTrigger("Idle");
            // Both flags must fall together: with sound_go still set, the next shot would spawn no
            // ball.
            shooting = sound_go = false;
        }
        else if (Timers.Once(ref sound_go, timer > FireTime))
        {
            m_audio.PlayEffect(clip);
            Scene.Spawn(cannonBall, Entity.Position, Entity.Rotation);
            landDust.PlayIfIdle();
        }
    }
}
