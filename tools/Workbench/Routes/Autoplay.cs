namespace Vorrelin.Workbench;

/// <summary>Steps a host and gives each level that it loads to a pilot with that level's route.</summary>
public sealed class Autoplay(HeadlessHost host)
{
    int loadsSeen;

    /// <summary>Null outside levels, and in a level that has no route.</summary>
    public Pilot? Pilot { get; private set; }

    public Action<string>? Trace { get; init; }

    public void Step()
    {
        host.Step();
        if (loadsSeen != host.Engine.SceneLoads)
        {
            loadsSeen = host.Engine.SceneLoads;
            if (Pilot != null) Input.Keyboard.ReleaseAll();
            Pilot = (host.Engine.Content as GameContent)?.FindLevel(Scene.Name) is { RouteLines.Count: > 0 } level ? Pilot.For(level, Trace) : null;
        }
        Pilot?.Act();
    }
}
