namespace Vorrelin.Gameplay;

/// <summary>Plays a clip each time its object is switched on.</summary>
public sealed class lickSound : Component
{
    public required AudioSource m_audio;
    public required AudioClip clip;

    protected override void OnEnable() => m_audio.PlayEffect(clip);
}
