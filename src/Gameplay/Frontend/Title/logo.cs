namespace Vorrelin.Gameplay;

/// <summary>The title's logo: confetti as its last piece lands, and then its idle wave.</summary>
[Plays("Idle")]
public sealed class logo : Component
{
    const float ConfettiAt = 1.05f;
    const float IdleAt = 1.5f;

    public required ParticleSystem confetti;

    float timer;
    bool confettiGo, go;

    protected override void OnFrame()
    {
        if (Timers.Once(ref go, Timers.Reached(ref timer, IdleAt))) Entity.Get<Animator>().Play("Idle");
        if (Timers.Once(ref confettiGo, timer > ConfettiAt)) confetti.Play();
    }
}
