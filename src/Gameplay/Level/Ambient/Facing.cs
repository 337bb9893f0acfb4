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

/// <summary>Keeps its object's forward axis toward the camera.</summary>
public sealed class pickleFaceCamera : Component
{
    Camera mainCamera = null!;

    protected override void OnStart() => mainCamera = Camera.Main;

    protected override void OnLateFrame() => Entity.LookAt(mainCamera.Entity.Position);
}

/// <summary>Keeps its object's -z side toward the heroine, if the scene has one.</summary>
public sealed class faceGuy : Component
{
    Entity? g;

    protected override void OnStart() => g = Scene.Find(Names.Heroine);

    protected override void OnLateFrame()
    {
        if (g == null) return;
        Entity.LookAt(g.Position);
        Entity.Rotate(0, 180, 0);
    }
}
