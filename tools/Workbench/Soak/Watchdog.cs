namespace Vorrelin.Workbench;

public sealed class SoakFailure(string message) : Exception(message);

/// <summary>What must hold in every frame, whatever the player does.</summary>
public sealed class Watchdog(HeadlessHost host)
{
    /// <summary>Longer than the freeze after a death.</summary>
    const float LongestFreeze = 1;

    const int FramesPerFullCheck = 20;

    readonly DrawList picture = new();
    (int Loads, Terrain? Terrain, Heroine? Heroine, LevelPauser? Pauser) scene;
    float frozenFor;

    public void Check()
    {
        if (scene.Loads != host.Engine.SceneLoads)
            scene = (host.Engine.SceneLoads, ((GameContent)host.Engine.Content).FindLevel(Scene.Name)?.Terrain, Scene.Find<Heroine>(), Scene.Find<LevelPauser>());

        frozenFor = Time.Scale == 0 && scene.Pauser?.pauseScreen.Entity.IsLive != true ? frozenFor + Time.RealDelta : 0;
        if (frozenFor > LongestFreeze) throw new SoakFailure("time is stopped and no panel shows");
        if (scene is { Terrain: { } terrain, Heroine: { dead: false, teleporting: false, inTube: false } heroine }) CheckPlace(heroine, terrain);
        if (Time.Frame % FramesPerFullCheck != 0) return;

        if (Scene.Where(entity => !float.IsFinite(entity.Position.LengthSquared() + entity.LocalRotation.LengthSquared())) is [var lost, ..])
            throw new SoakFailure($"\"{lost}\" has no finite place");
        host.Engine.Draw(picture);
    }

    static void CheckPlace(Heroine heroine, Terrain terrain)
    {
        var cell = terrain.ToGrid(heroine.Entity.Position);
        var (column, row) = (Maths.RoundToInt(cell.X), (int)MathF.Floor(cell.Y));
        if (column < 0 || column >= terrain.Columns) throw new SoakFailure($"the heroine is beyond the level, at {cell}");
        if (row >= 0 && terrain.IsGround(column, row)) throw new SoakFailure($"the heroine is inside the ground, at {cell}");
    }
}
