namespace Vorrelin.Gameplay;

/// <summary>Sends another object's animator to a state when its own object is switched on.</summary>
public sealed class PlaysWhenShown(Animator animator, string state) : Component
{
    [Plays(NamedIn = nameof(state))] readonly Animator animator = animator;
    readonly string state = state;

    protected override void OnEnable() => animator.Play(state);
}
