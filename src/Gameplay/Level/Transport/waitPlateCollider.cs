namespace Vorrelin.Gameplay;

/// <summary>One side of a wait plate: catches a heroine who is not jumping, then lets her pass for a second.</summary>
public sealed class waitPlateCollider : Component
{
    const float ReleaseTime = 1;

    public required AudioSource m_audio;
    public required AudioClip clip;

    /// <summary>This side caught her; it stays set until her release is over.</summary>
    public bool active;

    Heroine player = null!;
    bool release;
    float timer;

    protected override void OnStart() => player = Heroine.OfScene;

    protected override void OnFrame()
    {
        release |= player.waitRelease;
        if (release && Timers.Lap(ref timer, ReleaseTime)) active = release = false;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (release || Heroine.Of(other) is not { waitRelease: false, jumping: false, wait: false } heroine) return;
        active = heroine.wait = true;
        m_audio.PlayEffect(clip);
    }

    protected override void OnTriggerExit(Collider other) => release |= other.Layer == Layers.Heroine;
}
