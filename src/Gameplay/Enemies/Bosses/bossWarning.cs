/*
 * Runs two clocks side by side: timer restarts at each blink, while timer2 runs on to the end of
 * the banner's life. The sprite advances apart from both, by one frame per physics step.
 */
namespace Vorrelin.Gameplay;

/// <summary>The banner that blinks while a boss enters, and starts the boss music when it goes.</summary>
public sealed class bossWarning : Component
{
    const float ShownSeconds = 0.2f;
    const float HiddenSeconds = 0.1f;
    const float Lifetime = 2.7f;

    public required Texture[] frames;

    Image img = null!;
    Graphic img2 = null!;
    float timer, timer2;
    int current;
    bool hidden;

    protected override void OnStart()
    {
        img = Entity.Get<Image>();
        img2 = Entity.Child("Text").Get<Graphic>();
    }

    protected override void OnFrame()
    {
        timer += Time.Delta;
        timer2 += Time.Delta;
        if (timer > (hidden ? HiddenSeconds : ShownSeconds))
        {
            hidden = !hidden;
            timer = 0;
        }
        // Both graphics also vanish while Time.Scale is 0, whatever the blink says.
        img.Enabled = img2.Enabled = !hidden && Time.Scale != 0;

        if (timer2 <= Lifetime) return;
        MenuMusic.Current?.PlayMusic();
        Entity.Active = false;
    }

    protected override void OnPhysicsStep()
    {
        // Wraps to the first sprite; frames must not be empty, since a modulo by zero throws.
        current = (current + 1) % frames.Length;
        img.Sprite = frames[current];
    }
}
