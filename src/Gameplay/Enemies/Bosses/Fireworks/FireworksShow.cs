namespace Vorrelin.Gameplay;

/// <summary>
/// Brings the fireworks, which a boss creates far off-stage, to the middle of the view,
/// and bursts its shells in turn.
/// </summary>
public sealed class FireworksShow : Component
{
    public const float SecondsBetweenShells = 0.3f;

    public required ParticleSystem[] shells;

    float untilNext;
    int next;

    protected override void OnCreate() => Entity.Position = new Vector3(Camera.Main.PlayPlaneFocus, Entity.Position.Z);

    protected override void OnFrame()
    {
        untilNext -= Time.Delta;
        if (untilNext > 0) return;
        untilNext += SecondsBetweenShells;
        shells[next++ % shells.Length].Play();
    }
}
