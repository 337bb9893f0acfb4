/*
 * Gathers frame time until more than 0.7 seconds have passed, then plays the clip; step then turns
 * every later frame away.
 */
namespace Vorrelin.Gameplay;

/// <summary>Plays a clip once, shortly after it starts.</summary>
public sealed class batterySounds : Component
{
    const float Delay = 0.7f;

    public required AudioSource m_audio;
    public required AudioClip clip;

    float timer;
    int step;

    protected override void OnFrame()
    {
        if (step > 0) return;
        timer += Time.Delta;
        if (timer <= Delay) return;
        step++;
        m_audio.PlayEffect(clip);
    }
}
