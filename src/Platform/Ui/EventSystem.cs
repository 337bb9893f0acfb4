namespace Vorrelin.Platform;

/// <summary>
/// Moves the selection and hands the pointers to their targets. Confirm and back keys are the game's own affair.
/// </summary>
public sealed class EventSystem : Component
{
    const float RepeatDelay = 0.45f;
    const float RepeatInterval = 0.14f;
    const float StickThreshold = 0.5f;

    /// <summary>The ways in the order in which they win when several are held.</summary>
    static readonly (KeyboardKey Arrow, KeyboardKey Letter, PadButton Button, Vector2 Way)[] Ways =
    [
        (KeyboardKey.Left, KeyboardKey.A, PadButton.DpadLeft, -Vector2.UnitX),
        (KeyboardKey.Right, KeyboardKey.D, PadButton.DpadRight, Vector2.UnitX),
        (KeyboardKey.Up, KeyboardKey.W, PadButton.DpadUp, Vector2.UnitY),
        (KeyboardKey.Down, KeyboardKey.S, PadButton.DpadDown, -Vector2.UnitY),
    ];

    readonly (PointerTarget? Pressed, PointerTarget? Under)[] touches =
        new (PointerTarget?, PointerTarget?)[Input.Pointers.Count];
    Vector2 heldDirection;
    float repeatIn;
    bool opened;
    long claimedFrame = -1;

    public static EventSystem? Current => Engine.Current.EventSystem is { IsRunning: true } current ? current : null;

    /// <summary>Becomes the selection once every component of the scene has started.</summary>
    public Entity? FirstSelected { get; set; }

    public Entity? Selected
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    /// <summary>True for the first caller in a frame, so that a key which many buttons watch acts once.</summary>
    public bool ClaimPress()
    {
        var isFirst = claimedFrame != Time.Frame;
        claimedFrame = Time.Frame;
        return isFirst;
    }

    protected override void OnEnable() => Engine.Current.EventSystem = this;

    internal void HandleInput()
    {
        if (!opened) Selected ??= FirstSelected;
        opened = true;
        try
        {
            for (var i = 0; i < (Input.MultiTouch ? touches.Length : 1); i++) Handle(Input.Pointers[i], ref touches[i]);
            Navigate();
        }
        catch (Exception exception)
        {
            Engine.Current.Host.Fault("an interface action", exception);
        }
        Input.OnScreenPad?.CatchUp();
    }

    void Handle(Pointer pointer, ref (PointerTarget? Pressed, PointerTarget? Under) touch)
    {
        if (pointer is { Moved: false, IsHeld: false, Pressed: false, Released: false }) return;
        var target = Canvas.TargetAt(pointer.Position);
        if (target is Button { CanBeSelected: true, SelectedByPointer: true } && (pointer.Moved || pointer.Pressed))
            Selected = target.Entity;
        else if (target == null && pointer.Pressed) Selected = null;

        if (pointer.Pressed)
        {
            touch.Pressed?.OnPointerUp(over: false);
            touch.Under?.SlidOff?.Invoke();
            touch = (target, target);
            target?.OnPointerDown();
        }

        var under = pointer.IsHeld ? target : null;
        if (under != touch.Under)
        {
            touch.Under?.SlidOff?.Invoke();
            touch.Under = under;
            under?.SlidOn?.Invoke();
        }

        if (pointer.IsHeld || touch.Pressed is not { } pressed) return;
        touch.Pressed = null;
        pressed.OnPointerUp(over: pressed == target);
    }

    void Navigate()
    {
        var (direction, pressed) = WantedDirection();
        repeatIn -= Time.RealDelta;
        // A new press counts even when the last one was seen in the frame before: slow frames must not swallow taps.
        var fresh = direction != heldDirection || pressed;
        heldDirection = direction;
        if (direction == Vector2.Zero || (!fresh && repeatIn > 0)) return;
        repeatIn = fresh ? RepeatDelay : RepeatInterval;
        if (Selected is not { IsLive: true } from) return;
        var next = from.Find<Button>()?.Links is { } links
            ? links.GetValueOrDefault(direction)
            : Neighbour(from, direction)?.Get<Button>();
        if (next is { CanBeSelected: true } && (fresh || !next.NeedsFreshPress)) Selected = next.Entity;
    }

    /// <summary>The way that is wanted, and whether a key or button for it went down in this frame.</summary>
    static (Vector2 Way, bool Pressed) WantedDirection()
    {
        foreach (var (arrow, letter, button, way) in Ways)
        {
            if (!Wants(arrow, letter, button, way)) continue;
            var keyboard = Input.Keyboard;
            return (way, keyboard.Pressed(arrow) || keyboard.Pressed(letter) || Input.Gamepad?.Pressed(button) == true);
        }
        return (Vector2.Zero, false);

        static bool Wants(KeyboardKey arrow, KeyboardKey letter, PadButton button, Vector2 way) =>
            IsDown(arrow) || IsDown(letter) || (Input.Gamepad is { } pad && (pad.IsHeld(button) || pad.Pressed(button)
                || Vector2.Dot(pad.Stick, way) > MathF.Max(StickThreshold, pad.Stick.Length() * 0.7f)));

        static bool IsDown(KeyboardKey key) => Input.Keyboard.IsHeld(key) || Input.Keyboard.Pressed(key);
    }

    /// <summary>The nearest button that way; being out of line counts against it three times over.</summary>
    static Entity? Neighbour(Entity from, Vector2 direction)
    {
        var origin = Middle(from);
        return Scene.FindAll<Button>()
            .Where(button => button.CanBeSelected)
            .Select(button => (button.Entity, Offset: Middle(button.Entity) - origin))
            .Select(button => (button.Entity,
                Along: Vector2.Dot(button.Offset, direction), Aside: MathF.Abs(Vector2.Cross(button.Offset, direction))))
            .Where(button => button.Along > 1 && button.Along * 2 > button.Aside)
            .OrderBy(button => button.Along + 3 * button.Aside)
            .FirstOrDefault().Entity;

        static Vector2 Middle(Entity entity) => UiFrame.For(entity).ScreenPoint(new Vector2(0.5f));
    }
}
