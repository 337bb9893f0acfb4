namespace Vorrelin.Gameplay;

/// <summary>Keeps its object's forward axis toward the camera.</summary>
public sealed class pickleFaceCamera : Component
{
    Camera mainCamera = null!;

    protected override void OnStart() => mainCamera = Camera.Main;

    protected override void OnLateFrame() => Entity.LookAt(mainCamera.Entity.Position);
}
