namespace Vorrelin.Gameplay;

/// <summary>Breaks up a boulder that has come to a halt, so that boulders never pile up against a wall.</summary>
public sealed class CrumblesWhenStuck : Component
{
    const float CheckEvery = 0.25f;
    const float LeastTravel = 0.2f;

    public required Template rubble;

    Vector3 lastPlace;
    float timer;

    protected override void OnStart() => lastPlace = Entity.Position;

    protected override void OnPhysicsStep()
    {
        if (!Timers.Lap(ref timer, CheckEvery, Time.Step)) return;
        if (Vector3.Distance(lastPlace, Entity.Position) < LeastTravel)
        {
            Scene.Spawn(rubble, Entity.Position);
            Entity.Destroy();
        }
        lastPlace = Entity.Position;
    }
}
