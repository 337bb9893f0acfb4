namespace Vorrelin.Gameplay;

/// <summary>Scales a boss arena's boundary.</summary>
public sealed class bossBoundaryScaler : Component
{
    public required float scale;

    protected override void OnCreate() => Entity.LocalScale *= scale;
}
