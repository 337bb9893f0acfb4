namespace Vorrelin.Gameplay;

/// <summary>Lets go of a boulder when it starts and at every interval after.</summary>
public sealed class BoulderGenerator : Component
{
    public required Template boulder;

    /// <summary>Seconds between boulders.</summary>
    public float frequency = 4;

    /// <summary>Marks the spot until the level runs.</summary>
    public required Renderer rend;

    float timer;

    public void makeBoulder() => Scene.Spawn(boulder, Entity.Position, Entity.Rotation);

    protected override void OnStart()
    {
        rend.Enabled = false;
        makeBoulder();
    }

    protected override void OnFrame()
    {
        if (Timers.Lap(ref timer, frequency)) makeBoulder();
    }
}
