namespace Vorrelin.Gameplay;

/// <summary>Keeps a part's face to the camera, whichever way its parent flies.</summary>
public sealed class Upright : Component
{
    protected override void OnLateFrame() => Entity.Rotation = Quaternion.Identity;
}
