namespace Vorrelin.Gameplay;

/// <summary>Turns the octopus's head slowly after the heroine.</summary>
public sealed class octoLookAtTarget : Component
{
    const float DegreesPerSecond = 20;

    /// <summary>Set when it starts.</summary>
    public Entity target = null!;

    /// <summary>Looks straight at her; the head follows its yaw.</summary>
    public required Entity obj;

    public bool spinning;

    /// <summary>Spare, like <see cref="spin"/>: the octopus times the spin, and its clip turns the head.</summary>
    public float timer;

    public void spin() { }

    protected override void OnStart() => target = Scene.Get(Names.Heroine);

    protected override void OnFrame()
    {
        if (spinning) return;
        obj.LookAt(target.Position);
        // Stopping at the aim keeps the head from trembling about it.
        Entity.Euler = new Vector3(0, Maths.MoveTowards(Entity.Euler.Y, obj.Euler.Y, DegreesPerSecond * Time.Delta), 0);
    }
}
