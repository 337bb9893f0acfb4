namespace Vorrelin.Gameplay;

/// <summary>A feeler at a bomb's side that sets it off against a wall.</summary>
public sealed class cannonBombWallHit : Component
{
    public required CannonBomb bomb;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Layer == Layers.Ground) bomb.explode();
    }
}
