namespace Vorrelin.Workbench;

public sealed class SoakFailure(string message) : Exception(message);

/// <summary>What must hold in every frame, whatever the player does.</summary>
public sealed class Watchdog
{
    /// <summary>Longer than the freeze after a death.</summary>
    const float LongestFreeze = 1;

    const int FramesPerFullCheck = 20;

    readonly HeadlessHost host;
    readonly DrawList picture = new();
    LevelPauser? pauser;
    Sight? sight;
    int loadsSeen;
    float frozenFor;
    bool warned;

    public Watchdog(HeadlessHost host)
    {
        this.host = host;
        host.Warned += _ => warned = true;
    }

    /// <summary>Call after every frame.</summary>
    public void Check()
    {
        // What the game tells the player is said on its own, so the bout only stops at the first.
        if (warned) throw new SoakFailure(Setup.Warned);
        if (loadsSeen != host.Engine.SceneLoads) MeetScene();
        if (sight?.Look() is { } landing) throw new SoakFailure(landing.Summary.TrimStart());

        frozenFor = Time.Scale == 0 && !PanelShows ? frozenFor + Time.RealDelta : 0;
        if (frozenFor > LongestFreeze) throw new SoakFailure("time is stopped and no panel shows");
        if (Time.Frame % FramesPerFullCheck != 0) return;

        if (Scene.Where(entity => !IsFinite(entity)) is [var lost, ..]) throw new SoakFailure($"\"{lost}\" has no finite place");
        host.Engine.Draw(picture);
    }

    /// <summary>The veil alone is no panel: there has to be something on it to press.</summary>
    bool PanelShows => pauser?.pauseScreen.Entity is { IsLive: true } screen && screen.FindAll<Button>() is [_, ..];

    static bool IsFinite(Entity entity) =>
        float.IsFinite(
            entity.Position.LengthSquared() + entity.LocalRotation.LengthSquared() + entity.LocalScale.LengthSquared());

    void MeetScene()
    {
        (loadsSeen, pauser, sight) = (host.Engine.SceneLoads, Scene.Find<LevelPauser>(), null);
        if (((GameContent)host.Engine.Content).FindLevel(Scene.Name) is not { } level) return;
        Scene.Add(new Entity("Ground Watch").With(new GroundWatch(Heroine.OfScene, level.Terrain)));
        sight = new Sight(level.Terrain);
    }
}
