namespace Vorrelin.Gameplay;

/// <summary>Tells crumbling ground when the heroine arrives on it and when she leaves.</summary>
public sealed class collapsingGroundTrigger : Component
{
    public required CollapsingGround ground;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layers.Heroine) ground.soundGoGo();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Heroine.Of(other) is { teleporting: false }) ground.crumbleGo();
    }
}
