namespace Vorrelin.Gameplay;

/// <summary>The feedback that the whole game shares.</summary>
public static class Effects
{
    /// <summary>Plays a clip once, unless sound is off.</summary>
    public static void PlayEffect(this AudioSource source, AudioClip clip, float volume = 1)
    {
        if (!Game.sound_disabled) source.PlayOneShot(clip, volume);
    }

    public static void PlayIfIdle(this ParticleSystem particles)
    {
        if (!particles.IsPlaying) particles.Play();
    }

    /// <summary>The object's own audio source, added if it has none.</summary>
    public static AudioSource InitializeAudio(this Entity entity) => entity.Find<AudioSource>() ?? entity.Add(new AudioSource());

    /// <summary>An outward shock wave from where a point of the world shows on screen.</summary>
    public static void Ripple(Vector3 at, float speed, float maxRadius, float amplitude, float waveSize) =>
        Camera.Main.Ripple(at, speed, maxRadius, amplitude, waveSize);

    public static void Ripple(this Camera camera, Vector3 at, float speed, float maxRadius, float amplitude, float waveSize) =>
        ShockWave.Outward(camera.WorldToScreen(at), speed, maxRadius, amplitude, waveSize);

    public static void Rumble(float lowFrequency, float highFrequency, float duration) =>
        Rumbler.Current?.RumblePulse(lowFrequency, highFrequency, duration);

    public static void FlashScreen() => Scene.Get(Names.Flash).Get<Flash>().Trigger();
}
