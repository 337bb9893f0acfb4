namespace Vorrelin.Gameplay;

/// <summary>Pans the camera in from the side by which a map is entered.</summary>
public sealed class CameraSlide : Component
{
    public const float Distance = 50;

    const float PanTime = 1;

    public MapFrame? mapFrame;

    protected override void OnStart()
    {
        mapFrame = MapFrame.OfScene;
        if (!Game.mapEnterRight && !Game.mapEnterLeft) return;
        var camera = Camera.Main.Entity;
        var home = camera.Position;
        camera.Position += Vector3.UnitX * (Game.mapEnterRight ? Distance : -Distance);
        Tween.MoveTo(camera, home, PanTime, Ease.OutQuad);
    }
}
