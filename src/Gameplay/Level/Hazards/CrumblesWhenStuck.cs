namespace Vorrelin.Gameplay;

/// <summary>Breaks up a boulder that meets a wall or comes to a halt, so that boulders never pile up.</summary>
public sealed class CrumblesWhenStuck : Component
{
    const float CheckEvery = 0.5f;
    const float LeastTravel = 0.3f;

    /// <summary>A face whose normal rises less than this is a wall, not a slope.</summary>
    const float SteepestSlope = 0.3f;

    public required float radius;
    public required Template rubble;

    Vector3 lastPlace;
    float timer;

    bool MeetsWall => Physics.Raycast(Entity.Position, Entity.Forward, radius, Layers.Ground) is { Normal.Y: < SteepestSlope };

    protected override void OnStart() => lastPlace = Entity.Position;

    protected override void OnLateFrame()
    {
        if (!MeetsWall && !HasHalted()) return;
        Scene.Spawn(rubble, Entity.Position);
        Entity.Destroy();
    }

    bool HasHalted()
    {
        if (!Timers.Lap(ref timer, CheckEvery)) return false;
        var travel = Vector3.Distance(lastPlace, Entity.Position);
        lastPlace = Entity.Position;
        return travel < LeastTravel;
    }
}
