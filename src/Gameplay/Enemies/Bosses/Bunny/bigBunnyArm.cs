namespace Vorrelin.Gameplay;

/// <summary>One of Big Bunny's fists, which hurts him when it meets something deadly.</summary>
public sealed class bigBunnyArm : Component
{
    public required bigBunny bunny;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!bunny.hurt && other.Layer == Layers.Deadly) bunny.hit();
    }
}
