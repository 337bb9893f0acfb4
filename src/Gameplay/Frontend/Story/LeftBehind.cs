namespace Vorrelin.Gameplay;

/// <summary>Shows what is left of an object once that has been switched off.</summary>
public sealed class LeftBehind(Entity owner, Entity remains) : Component
{
    protected override void OnLateFrame() => remains.Active = !owner.Active;
}
