namespace Vorrelin.Gameplay;

/// <summary>A pad that throws the heroine, anew in every physics step that she spends inside its trigger.</summary>
public abstract class LaunchPad : Component
{
    public required AudioSource m_audio;
    public required AudioClip clip;

    /// <summary>Shows the pad's kick and sets her velocity.</summary>
    protected abstract void Launch(Heroine heroine);

    protected override void OnTriggerStay(Collider other)
    {
        if (Heroine.Of(other) is not { } heroine) return;
        heroine.jumpStart = heroine.jumping = heroine.canDoubleJump = true;
        heroine.onGround = false;
        heroine.EndDoubleJump();
        heroine.spring();
        m_audio.PlayEffect(clip);
        Effects.Ripple(Entity.Position, speed: 16, maxRadius: 0.01f, amplitude: 0.01f, waveSize: 0.1f);
        Launch(heroine);
    }
}
