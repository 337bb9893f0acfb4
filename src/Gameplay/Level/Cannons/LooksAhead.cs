namespace Vorrelin.Gameplay;

/// <summary>Keeps a projectile's face upright and toward the camera, with a glance the way it flies.</summary>
public sealed class LooksAhead : Component
{
    const float Glance = 24;

    protected override void OnLateFrame()
    {
        var heading = -Entity.Parent!.Forward;
        Entity.Euler = new Vector3(heading.Y, -heading.X, 0) * Glance;
    }
}
