namespace Vorrelin.Gameplay;

/// <summary>
/// Shows the armed trigger of the phone's chain. It is out of service while the phone is busy, so that no call is wasted
/// and no volley changes sides after its marks have shown.
/// </summary>
public sealed class CallButton : Component
{
    public required phoneBossTrigger trigger;
    public required Collider col;

    /// <summary>Its looks while it can be touched, and while it is next.</summary>
    public required Entity ringing, waiting;

    public required ParticleSystem sparkle;
    public required AudioSource m_audio;
    public required AudioClip clip;

    protected override void OnFrame()
    {
        if (ringing.Active && !trigger.active)
        {
            sparkle.Play();
            m_audio.PlayEffect(clip);
        }
        var isNext = trigger.active && !trigger.boss.dead;
        col.Enabled = ringing.Active = isNext && !trigger.boss.charge;
        waiting.Active = isNext && trigger.boss.charge;
    }
}
