namespace Vorrelin.Gameplay;

/// <summary>Mutes its object's source while a setting is off. Until the first muting the source keeps its own volume.</summary>
public abstract class MutingFollower : Component
{
    const float RestoredVolume = 0.5f;

    public bool m_Play;
    public bool mute;

    AudioSource m_MyAudioSource = null!;

    protected abstract bool SettingIsOff { get; }

    // The speaker runs beside the frame: a source that plays on enable would be heard before the first step.
    protected override void OnEnable()
    {
        m_MyAudioSource = Entity.Get<AudioSource>();
        Follow();
    }

    protected override void OnFrame() => Follow();

    void Follow()
    {
        if (mute == SettingIsOff) return;
        mute = SettingIsOff;
        m_MyAudioSource.Volume = mute ? 0 : RestoredVolume;
    }
}

/// <summary>Mutes its object's source while sound is off.</summary>
public sealed class SoundDisabler : MutingFollower
{
    protected override bool SettingIsOff => Game.sound_disabled;
}

/// <summary>Mutes its object's source while sound is off.</summary>
public sealed class Muter : MutingFollower
{
    protected override bool SettingIsOff => Game.sound_disabled;
}

/// <summary>Mutes its object's source while music is off.</summary>
public sealed class MusicMuter : MutingFollower
{
    protected override bool SettingIsOff => Game.music_disabled;
}
