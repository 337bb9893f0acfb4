namespace Vorrelin.Gameplay;

/// <summary>Turns a figure to its parent's right, and a little toward the camera whichever way round the parent is.</summary>
public sealed class ThreeQuarterView : Component
{
    /// <summary>The degrees between facing the camera and facing the way she walks.</summary>
    public const float Angle = 36;

    protected override void OnLateFrame() => Entity.LocalEuler = new Vector3(0, -90 + (90 - Angle) * Entity.Parent!.Forward.Z, 0);
}
