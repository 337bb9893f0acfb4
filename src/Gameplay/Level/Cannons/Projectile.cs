namespace Vorrelin.Gameplay;

/// <summary>
/// The life of anything fired: it flies along the reverse of its forward axis until it bursts, and a second later takes
/// its template's root, one level above it, out of the scene.
/// </summary>
public abstract class Projectile : Component
{
    const float LongestFlight = 8;
    const float Afterglow = 1;

    public required Body rb;
    public required AudioSource m_audio;

    /// <summary>The sound of the burst.</summary>
    public required AudioClip clip;

    public required ParticleSystem landDust, SmokeTrail;

    protected float timer;
    protected bool stop;
    float death_timer;

    public void explode()
    {
        if (!Timers.Once(ref stop, true)) return;
        landDust.PlayIfIdle();
        SmokeTrail.Stop(); // Or it would go on smoking where nothing is left.
        Entity.Layer = Layers.Default;
        Burst();
    }

    protected abstract void Burst();

    protected override void OnStart() => SmokeTrail.PlayIfIdle();

    protected override void OnFrame()
    {
        if (!stop && Timers.Reached(ref timer, LongestFlight)) explode();
        if (stop && Timers.Reached(ref death_timer, Afterglow)) Entity.Parent!.Destroy();
    }

    protected void Fly(Vector3 velocity) => rb.MoveTo(rb.Position + velocity * Time.Step);
}
