namespace Vorrelin.Gameplay;

/// <summary>A control hint. Of its two variants it is always <see cref="gamepad"/> that shows.</summary>
public sealed class jumpTip : Component
{
    public required Entity keyboard, gamepad;

    protected override void OnStart()
    {
        keyboard.Active = false;
        gamepad.Active = true;
    }
}
