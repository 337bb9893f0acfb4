namespace Vorrelin.Gameplay;

/// <summary>Keeps its object where another is, without turning with it.</summary>
public sealed class TransformSync(Entity objectPosition) : Component
{
    protected override void OnLateFrame() => Entity.Position = objectPosition.Position;
}
