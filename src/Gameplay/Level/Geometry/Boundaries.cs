namespace Vorrelin.Gameplay;

/// <summary>Scales a boss arena's boundary.</summary>
public sealed class bossBoundaryScaler : Component
{
    public required float scale;

    protected override void OnCreate() => Entity.LocalScale *= scale;
}

/// <summary>An addition to a boundary that lasts for the level's first second.</summary>
public sealed class BoundaryExtender : Component
{
    float timer;

    protected override void OnFrame()
    {
        if (Timers.Reached(ref timer, 1)) Entity.Active = false;
    }
}

/// <summary>Keeps the view inside the collider on its object for as long as that object is on.</summary>
public sealed class CameraBoundary : Component
{
    public required FollowCamera camera;

    protected override void OnStart() => camera.Confines = Entity.Get<Collider>().Bounds;

    protected override void OnDisable() => camera.Confines = null;
}
