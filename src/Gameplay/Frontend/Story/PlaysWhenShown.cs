namespace Vorrelin.Gameplay;

/// <summary>Sends another object's animator to a state when its own object is switched on.</summary>
public sealed class PlaysWhenShown(Animator animator, string state) : Component
{
    protected override void OnEnable() => animator.Play(state);
}
