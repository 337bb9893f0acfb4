namespace Vorrelin.Gameplay;

/// <summary>A small pickup that vanishes with a puff, and never sounds quite the same twice.</summary>
public sealed class chip : Component
{
    const float LowestPitch = 0.8f;
    const float HighestPitch = 1.2f;

    public required Entity inner;
    public required ParticleSystem puff;
    public required AudioSource m_audio;
    public required AudioClip clip;

    bool got;

    protected override void OnTriggerStay(Collider other)
    {
        if (!Timers.Once(ref got, other.Layer == Layers.Heroine)) return;
        inner.LocalScale = Vector3.Zero;
        puff.Play();
        if (Game.sound_disabled) return;
        m_audio.Pitch = Rng.Range(LowestPitch, HighestPitch);
        m_audio.PlayOneShot(clip);
    }
}
