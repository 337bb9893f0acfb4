namespace Vorrelin.Gameplay;

/// <summary>The thud of the octopus's slam. It is off until the slam's clip switches it on.</summary>
public sealed class octopusImpact : Component
{
    public required AudioSource m_audio;
    public required AudioClip clip;
    public required ParticleSystem puffLeft, puffRight;

    protected override void OnEnable()
    {
        var octo = Entity.Get<octopus>();
        Camera.Shake(0.2f, 0.4f, 28);
        m_audio.PlayEffect(clip);
        octo.ArmTentacles(false);
        (octo.left ? puffLeft : puffRight).Play();
    }
}
