namespace Vorrelin.Gameplay;

/// <summary>Centres the camera rig on the heroine when a level starts.</summary>
public sealed class CameraStartSet : Component
{
    protected override void OnStart() => Entity.Position = Scene.Get(Names.Heroine).Position with { Z = Entity.Position.Z };
}
