/*
 * Answers a collision with the heroine's layer by playing a one-shot sound and the wobble.
 */
namespace Vorrelin.Gameplay;

/// <summary>Rings and wobbles when the ball hits the rim.</summary>
public sealed class hoopRim : Component
{
    public required AudioSource m_audio;
    public required AudioClip clip;
    [Plays("wobble")] public required Animator ani;

    protected override void OnCollisionEnter(Collision collision)
    {
        // With sound disabled the wobble is skipped too, as this return precedes both.
        if (collision.Other.Layer != Layers.Heroine || Game.sound_disabled) return;
        m_audio.PlayOneShot(clip);
        ani.Play("wobble", 0);
    }
}
