namespace Vorrelin.Gameplay;

/// <summary>Turns a head partly toward the camera, whichever way along the play plane its body points.</summary>
public sealed class GlanceAtCamera : Component
{
    const float Angle = 52;

    protected override void OnLateFrame() => Entity.LocalEuler = new Vector3(0, -Angle * Entity.Parent!.Right.Z, 0);
}
