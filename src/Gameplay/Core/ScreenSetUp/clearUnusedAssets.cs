namespace Vorrelin.Gameplay;

/// <summary>Once the scene has settled, lets go of what only earlier scenes used.</summary>
public sealed class clearUnusedAssets : Component
{
    const float Delay = 1;

    bool done;
    float timer;

    protected override void OnFrame()
    {
        if (Timers.Once(ref done, Timers.Reached(ref timer, Delay))) Resources.ReleaseUnused();
    }
}
