namespace Vorrelin.Gameplay;

/// <summary>Makes a pipe solid except during a ride, so that she can bounce on it but never get in by its far end.</summary>
public sealed class TubeWall : Component
{
    public required Collider wall;

    Heroine heroine = null!;

    protected override void OnStart() => heroine = Heroine.OfScene;

    protected override void OnPhysicsStep() => wall.Enabled = !heroine.inTube;
}
