/*
 * Shows one variant and, if flash is set, blinks it. Until go has run, current is null and the
 * blink does nothing; without flash, OnStart calls go itself.
 */
namespace Vorrelin.Gameplay;

/// <summary>The press-to-start prompt. Of its four variants it is always <see cref="mobile"/> that shows.</summary>
public sealed class prompt : Component
{
    const float BlinkOn = 0.2f;
    const float BlinkOff = 0.1f;

    public required Entity nintendo, mobile, keyboard, gamepad;

    /// <summary>It waits for <see cref="go"/>, and then blinks.</summary>
    public bool flash;

    public bool hideWhenPaused;

    Entity? current;
    bool pauseHide, flashHide;
    float timer;

    public void go()
    {
        current = mobile;
        current.Active = true;
    }

    protected override void OnStart()
    {
        HideAll();
        if (!flash) go();
    }

    protected override void OnFrame()
    {
        // Acts only when the paused state changes, so the variants are not switched again on every
        // paused frame.
        if (hideWhenPaused && pauseHide != (Time.Scale == 0))
        {
            pauseHide = !pauseHide;
            if (pauseHide) HideAll();
            else mobile.Active = true;
        }

        timer += Time.Delta;
        // The limit depends on the present phase: over 0.2 seconds shown, then over 0.1 hidden.
        if (!flash || current == null || timer <= (flashHide ? BlinkOff : BlinkOn)) return;
        flashHide = !flashHide;
        timer = 0;
        current.Active = !flashHide;
    }

    void HideAll() => nintendo.Active = mobile.Active = keyboard.Active = gamepad.Active = false;
}
