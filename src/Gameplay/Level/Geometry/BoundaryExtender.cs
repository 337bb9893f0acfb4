namespace Vorrelin.Gameplay;

/// <summary>An addition to a boundary that lasts for the level's first second.</summary>
public sealed class BoundaryExtender : Component
{
    float timer;

    protected override void OnFrame()
    {
        if (Timers.Reached(ref timer, 1)) Entity.Active = false;
    }
}
