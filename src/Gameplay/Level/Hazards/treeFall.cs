namespace Vorrelin.Gameplay;

/// <summary>A tree that topples when anything deadly touches it.</summary>
public sealed class treeFall : Component
{
    public required Body rb;
    public required AudioSource m_audio;
    public required AudioClip clip;

    bool done;

    protected override void OnTriggerStay(Collider other)
    {
        if (!Timers.Once(ref done, other.Layer == Layers.Deadly)) return;
        rb.IsKinematic = false;
        m_audio.PlayEffect(clip);
    }
}
