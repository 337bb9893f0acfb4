/*
 * Switches between a tablet and a normal layout of touch controls, picked by the screen's shape at
 * start. dpadOn and buttonOn reveal the two halves separately, and dpadOn also sets canGo, without
 * which OnFrame does nothing. From then on OnFrame hides or shows the layout as time stops, a
 * controller takes over or the level ends.
 */
namespace Vorrelin.Gameplay;

/// <summary>The touch controls: shown from the first press on, but not while time stands still or after the goal.</summary>
public sealed class MobileRig : Component
{
    const double PhoneAspect = 1.77;

    public required Entity normal, tablet;
    public required Entity normalDpad, normalButton;
    public required Entity tabletDpad, tabletButton;
    public bool tabletMode;
    public bool endLevel;

    bool paused, canGo;

    static bool IsWeb => Device.Platform == PlatformKind.Web;
    static bool IsDesktopWeb => IsWeb && !Game.mobileWeb;
    static bool IgnoresFirstPress => IsDesktopWeb || (IsWeb && Game.controllerMode);

    public void dpadOn()
    {
        if (IgnoresFirstPress) return;
        tabletDpad.Active = tabletMode;
        normalDpad.Active = !tabletMode;
        canGo = true;
    }

    public void buttonOn()
    {
        if (!IgnoresFirstPress)
        {
            tabletButton.Active = tabletMode;
            normalButton.Active = !tabletMode;
        }
    }

    public void CheckEnable()
    {
        if (IsDesktopWeb || Game.controllerMode) EnableRig(false);
        else if (!paused) EnableRig(true);
    }

    public void EnableRig(bool shown)
    {
        foreach (var control in tablet.Children) control.Active = shown && tabletMode;
        foreach (var control in normal.Children) control.Active = shown && !tabletMode;
    }

    protected override void OnEnable() => CheckEnable();

    protected override void OnStart()
    {
        // A screen of 1024 by 768 gives 1.33 and so tablet; 1920 by 1080 gives 1.78 and so normal.
        tabletMode = (double)Screen.Width / Screen.Height < PhoneAspect;
        EnableRig(false);
    }

    protected override void OnFrame()
    {
        var away = Time.Scale == 0 || Game.controllerMode || endLevel;
        // Acting only when away differs from paused switches the children once per change, not
        // each frame.
        if (!canGo || IsDesktopWeb || away == paused) return;
        paused = away;
        EnableRig(!paused);
    }
}
