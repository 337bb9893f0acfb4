namespace Vorrelin.Gameplay;

/// <summary>Does something each time its object is switched on.</summary>
public sealed class WhenShown(Action action) : Component
{
    protected override void OnEnable() => action();
}
