namespace Vorrelin.Gameplay;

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
