namespace Vorrelin.Workbench;

/// <summary>Steps a host and gives each level that it loads to a pilot with that level's route.</summary>
public sealed class Autoplay(HeadlessHost host)
{
    int loadsSeen;

    /// <summary>Null outside levels, and in a level that has no route.</summary>
    public Pilot? Pilot { get; private set; }

    public Action<string>? Trace { get; init; }

    /// <summary>Called after every frame, once the pilot has acted.</summary>
    public Action? Watch { get; init; }

    public void Step()
    {
        host.Step();
        if (loadsSeen != host.Engine.SceneLoads) ChangePilot();
        Pilot?.Act();
        Watch?.Invoke();
    }

    void ChangePilot()
    {
        loadsSeen = host.Engine.SceneLoads;
        if (Pilot != null) Input.Keyboard.ReleaseAll();
        var level = (host.Engine.Content as GameContent)?.FindLevel(Scene.Name);
        Pilot = level is { RouteLines.Count: > 0 } ? Pilot.For(level, Trace) : null;
    }
}
