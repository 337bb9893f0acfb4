namespace Vorrelin.Gameplay;

/// <summary>Removes an effect once it has played out.</summary>
public sealed class ShortLived(float seconds) : Component
{
    float timer;

    protected override void OnFrame()
    {
        if (Timers.Reached(ref timer, seconds)) Entity.Destroy();
    }
}
