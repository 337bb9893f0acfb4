namespace Vorrelin.Gameplay;

/// <summary>The sensor under a falling block.</summary>
public sealed class blockHitGround : Component
{
    public required FallingBlock blockParent;

    protected override void OnTriggerEnter(Collider other)
    {
        // What it rests against before its fall, such as a block that a button has since hidden, is no landing.
        if (other.Layer == Layers.Ground && blockParent is { on_ground: false, rb.UseGravity: true }) blockParent.hitGround();
    }
}
