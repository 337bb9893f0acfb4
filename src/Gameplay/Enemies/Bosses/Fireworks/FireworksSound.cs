/*
 * Compares the particle count with the previous frame's and plays one clip if it fell.
 */
namespace Vorrelin.Gameplay;

/// <summary>Pops in every frame in which particles of its object die away.</summary>
public sealed class FireworksSound : Component
{
    public required AudioClip clip;
    public AudioSource m_audio = null!;

    ParticleSystem _parentParticleSystem = null!;
    int _currentNumberOfParticles;

    protected override void OnStart()
    {
        m_audio = Entity.Get<AudioSource>();
        _parentParticleSystem = Entity.Get<ParticleSystem>();
    }

    protected override void OnFrame()
    {
        // A fall from 10 to 7 still plays once; the first frame compares with 0 and stays silent.
        if (_parentParticleSystem.Count < _currentNumberOfParticles) m_audio.PlayEffect(clip);
        _currentNumberOfParticles = _parentParticleSystem.Count;
    }
}
