namespace Vorrelin.Gameplay;

/// <summary>Holds a title card on screen, then goes on without a wipe.</summary>
public sealed class worldTitleScreen : Component
{
    const float Length = 8;

    public string scene = "Level1";

    float timer;

    protected override void OnFrame()
    {
        if (Timers.Reached(ref timer, Length)) Scene.Load(scene);
    }
}
