namespace Vorrelin.Gameplay;

/// <summary>Starts a frog's attack after a delay. The animation does the rest.</summary>
public sealed class Frog : Component
{
    public float delay;

    [Plays("Attack")] public required Animator ani;

    float timer;
    bool go;

    protected override void OnFrame()
    {
        if (Timers.Once(ref go, Timers.Reached(ref timer, delay))) ani.Play("Attack");
    }
}
