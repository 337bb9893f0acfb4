namespace Vorrelin.Platform;

/// <summary>Plays one main clip and any number of one-shots. Switching it off silences them all.</summary>
public sealed class AudioSource : Component
{
    Voice? main;
    int mainLease;
    float startAt;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>Starts <see cref="Clip"/> whenever the source is switched on.</summary>
    public bool PlayOnEnable { get; set; }

    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>The source fades out toward this distance from the middle of the view; 0 is heard everywhere.</summary>
    public float Range { get; set; }

    public bool IsPlaying => Main is { IsOver: false };

    /// <summary>The play position of the main clip in seconds; set while stopped, it is where the next play starts.</summary>
    public float Position
    {
        get => Main is { IsOver: false } voice ? voice.Seconds : startAt;
        set
        {
            if (Main is { IsOver: false } voice) voice.Seconds = value;
            else startAt = value;
        }
    }

    /// <summary>What is left of the volume at this distance.</summary>
    internal float Nearness { get; private set; } = 1;

    /// <summary>The voice of the main clip, unless it has ended and gone to play something else.</summary>
    Voice? Main => main is { } voice && voice.Lease == mainLease ? voice : null;

    public void Play()
    {
        var from = startAt;
        Stop();
        if (Clip == null || !IsRunning) return;
        main = Start(Clip, 1, Loop, oneShot: false, from);
        mainLease = main.Lease;
    }

    public void Stop()
    {
        Main?.FadeOut();
        main = null;
        startAt = 0;
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        // Not IsRunning: a neighbour that is switched on with this source may get its turn first.
        if (Enabled && Entity is { IsLive: true }) Start(clip, volume, loop: false, oneShot: true, from: 0);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Engine.Current.Mixer.Silence(this);
    }

    internal override void OnCameraFrame()
    {
        if (IsPlaying) MeasureDistance();
    }

    Voice Start(AudioClip clip, float volume, bool loop, bool oneShot, float from)
    {
        var mixer = Engine.Current.Mixer;
        var voice = mixer.Take();
        voice.Begin(this, clip, volume, loop, oneShot);
        voice.Seconds = from;
        MeasureDistance();
        mixer.Add(voice);
        return voice;
    }

    void MeasureDistance()
    {
        if (Range <= 0 || Camera.Current is not { } camera) return;
        var distance = Vector2.Distance(camera.PlayPlaneFocus, Entity.Position.Xy());
        Nearness = Maths.Clamp01(2 - 2 * distance / Range);
    }
}
