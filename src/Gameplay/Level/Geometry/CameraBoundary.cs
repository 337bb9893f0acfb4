namespace Vorrelin.Gameplay;

/// <summary>Keeps the view inside the collider on its object for as long as that object is on.</summary>
public sealed class CameraBoundary : Component
{
    public required FollowCamera camera;

    protected override void OnStart() => camera.Confines = Entity.Get<Collider>().Bounds;

    protected override void OnDisable() => camera.Confines = null;
}
