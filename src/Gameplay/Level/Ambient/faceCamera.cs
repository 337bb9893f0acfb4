namespace Vorrelin.Gameplay;

/// <summary>Keeps its object's -z side, on which models have their faces, toward the camera.</summary>
public sealed class faceCamera : Component
{
    Camera mainCamera = null!;

    protected override void OnStart() => mainCamera = Camera.Main;

    protected override void OnLateFrame()
    {
        Entity.LookAt(mainCamera.Entity.Position);
        Entity.Rotate(0, 180, 0);
    }
}
