/*
 * Starts the pad's teleport while the heroine stays inside, as soon as the pad is free.
 */
namespace Vorrelin.Gameplay;

/// <summary>One of a teleport pad's triggers.</summary>
public sealed class teleporterCollider : Component
{
    public required teleporterPad teleporter;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Layer == Layers.Heroine && !teleporter.inUse) teleporter.Send();
    }
}
