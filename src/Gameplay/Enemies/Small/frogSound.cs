namespace Vorrelin.Gameplay;

/// <summary>Plays a sound whenever its object is switched on.</summary>
public sealed class frogSound : Component
{
    public required AudioSource m_audio;
    public required AudioClip clip;

    protected override void OnEnable() => m_audio.PlayEffect(clip);
}
