namespace Vorrelin.Gameplay;

/// <summary>Plays an effect on its object's source in the first frame in which the object is on.</summary>
public sealed class SoundWhenShown : Component
{
    public required AudioClip clip;

    bool played;

    // Not at the start: the warning banner is on for a moment while a level loads, until the heroine hides it.
    protected override void OnFrame()
    {
        if (Timers.Once(ref played, true)) Entity.Get<AudioSource>().PlayEffect(clip);
    }
}
