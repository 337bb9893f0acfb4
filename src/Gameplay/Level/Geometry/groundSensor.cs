namespace Vorrelin.Gameplay;

/// <summary>Tells whether ground has been in its trigger since the last frame.</summary>
public sealed class groundSensor : Component
{
    public bool ground;

    bool touched;

    protected override void OnTriggerStay(Collider other) => touched |= other.Layer == Layers.Ground;

    protected override void OnFrame()
    {
        ground = touched;
        touched = false;
    }
}
