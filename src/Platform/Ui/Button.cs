namespace Vorrelin.Platform;

/// <summary>The tints that a button gives its image.</summary>
public readonly record struct ButtonColors(Color Normal, Color Selected, Color Pressed, float FadeSeconds = 0.08f);

/// <summary>
/// Something to select and click. An animator on its object that has the triggers "Normal", "Selected" and "Pressed"
/// is kept in step with it.
/// </summary>
public sealed class Button : PointerTarget
{
    bool held;
    (string Look, AnimatorController? Controller) shown;

    public Action? OnClick { get; set; }
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it can be the selection at all; if not, it answers the pointer only.</summary>
    public bool Selectable { get; init; } = true;

    /// <summary>Whether the pointer selects it by moving over it or pressing it.</summary>
    public bool SelectedByPointer { get; init; } = true;

    /// <summary>
    /// Where each direction takes the selection from here; without them it goes to the nearest button that way.
    /// </summary>
    public Dictionary<Vector2, Button>? Links { get; set; }

    /// <summary>A direction that is merely held stops short of it.</summary>
    public bool NeedsFreshPress { get; init; }

    public ButtonColors Colors { get; set; } = new(Color.White, Color.White, Color.Hex(0xd8d4e8));
    public bool IsSelected => EventSystem.Current?.Selected == Entity;

    internal bool CanBeSelected => IsRunning && Interactable && Selectable;

    /// <summary>Runs the click actions, whatever state the button is in.</summary>
    public void Click() => OnClick?.Invoke();

    protected internal override void OnPointerDown() => held = Interactable;

    protected internal override void OnPointerUp(bool over)
    {
        var clicked = held && over && IsRunning;
        held = false;
        if (clicked) Click();
    }

    protected override void OnDisable()
    {
        held = false;
        shown = default;
    }

    internal override void OnAnimate()
    {
        var (look, tint) = held ? ("Pressed", Colors.Pressed)
            : IsSelected ? ("Selected", Colors.Selected)
            : ("Normal", Colors.Normal);
        if (Entity.Find<Image>() is { } image)
            image.StateTint = Color.Lerp(
                image.StateTint, tint, Maths.Clamp01(2 * Time.RealDelta / MathF.Max(Colors.FadeSeconds, 1e-4f)));

        if (Entity.Find<Animator>() is not { } animator || shown == (look, animator.Controller)) return;
        shown = (look, animator.Controller);
        if (animator.Controller.HasParameter(look)) animator.SetTrigger(look);
    }
}
