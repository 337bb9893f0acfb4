namespace Vorrelin.Gameplay;

/// <summary>Shows the one of four hints that fits the platform and what is plugged in.</summary>
public sealed class showPlatformUI : Component
{
    public required Entity Nintendo, Windows, Pad, Mobile;

    /// <summary>A computer, or a browser on one.</summary>
    public static bool IsDesktop =>
        Device.Platform == PlatformKind.Desktop || (Device.Platform == PlatformKind.Web && !Game.mobileWeb);

    protected override void OnStart()
    {
        Mobile.Active = Device.IsPhone;
        Nintendo.Active = Device.Platform == PlatformKind.Switch;
        Pad.Active = IsDesktop && Input.Gamepad != null;
        Windows.Active = IsDesktop && Input.Gamepad == null;
    }
}
