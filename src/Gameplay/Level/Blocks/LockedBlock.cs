/*
 * Counts down in two stages once Key.Collect has written delay and called Unlock. OnFrame first
 * runs timer2 up to delay and starts the animation, then hands each later frame to Open, whose own
 * timer leads to the flash and the vanishing. The flags unlocking, unlocked and done mark how far
 * the block has got, and this class never sets them back.
 */
namespace Vorrelin.Gameplay;

/// <summary>A block that rattles, flashes and vanishes once the key of its colour is taken.</summary>
public sealed class LockedBlock : Component
{
    const float FlashAt = 0.5f;
    const float GoneAt = 0.8f;

    [Plays("Unlock")] public required Animator Ani;

    /// <summary>The colours of the lock numbers 0, 1 and 2.</summary>
    public required Material mat1, mat2, mat3;

    public required MeshRenderer rendy;
    public required Entity inner;
    public required ParticleSystem puff;
    public required AudioClip clip;
    public AudioSource m_audio = null!;

    public Material white = Material.PlainWhite;
    public int LockNumber;

    /// <summary>The seconds from the key's call to the opening.</summary>
    public float delay;

    public bool unlocking, unlocked, done;

    float timer, timer2;
    bool shake;

    public void Unlock()
    {
        unlocking = true;
        timer2 = 0;
    }

    protected override void OnStart()
    {
        rendy.Material = LockNumber switch { 0 => mat1, 1 => mat2, 2 => mat3, _ => rendy.Material };
        m_audio = Entity.InitializeAudio();
    }

    protected override void OnFrame()
    {
        if (unlocked && !done) Open();
        // The order of the tests keeps timer2 still until Unlock and again after the opening. With
        // the key's default unlock_speed of 0.1, the third matching block waits 0.2 seconds.
        if (!unlocking || unlocked || !Timers.Elapses(ref timer2, delay, Time.Delta)) return;
        unlocked = true;
        timer2 = 0;
        Ani.Play("Unlock", 0);
    }

    void Open()
    {
        if (Timers.Once(ref shake, timer > FlashAt))
        {
            m_audio.PlayEffect(clip);
            rendy.Material = white;
            puff.Play();
        }
        if (!Timers.Reached(ref timer, GoneAt)) return;
        done = true;
        inner.LocalScale = Vector3.Zero;
        // Scaling inner to zero only hides it, so the way stays blocked until the collider is off
        // too.
        Entity.Get<BoxCollider>().Enabled = false;
    }
}
