namespace Vorrelin.Gameplay;

/// <summary>The bubble that sends every notification back to the phone when the heroine pops it.</summary>
public sealed class phoneBossDelete() : PhoneProjectile(flightSeconds: 0.6f)
{
    public required Entity sprite;
    public required ParticleSystem popDust;

    /// <summary>The pop.</summary>
    public required AudioClip clip3;

    bool popped;

    protected override void OnTriggerStay(Collider other)
    {
        if (!Timers.Once(ref popped, other.Layer == Layers.Heroine)) return;
        m_audio.PlayEffect(clip3);
        sprite.Active = false;
        popDust.PlayIfIdle();
        foreach (var notification in Scene.FindAll<phoneBossNotification>()) notification.attackBack();
        boss.firstHit();
    }
}
