namespace Vorrelin.Gameplay;

/// <summary>What the phone throws: it flies to a side of the arena, lies there for ten seconds and shrinks away.</summary>
public abstract class PhoneProjectile(float flightSeconds) : Component
{
    const float ShrinkAt = 10, Lifetime = 11;

    public Vector3 targetPos;

    /// <summary>From <see cref="gogogo"/> until it leaves.</summary>
    public float delay;

    /// <summary>The seconds of a flight, out or back.</summary>
    public float time = flightSeconds;

    /// <summary>The number on a notification's badge.</summary>
    public int spriteNumber;

    public required ParticleSystem landDust;
    public required AudioSource m_audio;

    /// <summary>Leaving and landing.</summary>
    public required AudioClip clip, clip2;

    protected PhoneBoss boss = null!;
    protected float timer;
    protected bool shake;
    bool ping, shrink;

    /// <summary>Flying out, or lying where it landed.</summary>
    public bool go { get; protected set; }

    public virtual void gogogo()
    {
        go = true;
        Tween.MoveTo(Entity, targetPos, time, Ease.InQuad, delay);
    }

    protected override void OnStart() => boss = Scene.Get<PhoneBoss>();

    protected override void OnFrame()
    {
        if (!go) return;
        if (Timers.Reached(ref timer, Lifetime))
        {
            Entity.Destroy();
            return;
        }
        if (Timers.Once(ref ping, timer > delay)) m_audio.PlayEffect(clip);
        if (Timers.Once(ref shake, timer > time + delay))
        {
            Thud();
            m_audio.PlayEffect(clip2);
            Effects.Rumble(0.2f, 0.2f, 0.1f);
        }
        if (Timers.Once(ref shrink, timer > ShrinkAt)) Tween.ScaleTo(Entity, Vector3.Zero, Lifetime - ShrinkAt);
    }

    protected void Thud()
    {
        Camera.Shake(0.2f, 0.4f, 78);
        landDust.Play();
    }
}
