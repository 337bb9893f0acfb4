namespace Vorrelin.Gameplay;

/// <summary>
/// Turns a model, built facing -z, part of the way toward its parent's +x, so that it looks where it goes and still shows
/// the camera its face when the parent has turned about.
/// </summary>
/// <param name="degrees">How far it looks away from the camera.</param>
public sealed class ShowsFace(float degrees = 32) : Component
{
    protected override void OnLateFrame() =>
        Entity.LocalEuler = new Vector3(0, (90 - degrees) * Entity.Parent!.Forward.Z - 90, 0);
}
