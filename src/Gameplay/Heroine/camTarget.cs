namespace Vorrelin.Gameplay;

/// <summary>A point for the camera that keeps beside the heroine and trails her height.</summary>
public sealed class camTarget : Component
{
    const float ClimbRate = 4;

    Entity guy = null!;

    protected override void OnStart()
    {
        guy = Scene.Get(Names.Heroine);
        Entity.Position = guy.Position;
    }

    protected override void OnFrame() =>
        Entity.Position = Vector3.Lerp(
            guy.DrawnPosition with { Y = Entity.Position.Y }, guy.DrawnPosition, Maths.Clamp01(ClimbRate * Time.Delta));
}
