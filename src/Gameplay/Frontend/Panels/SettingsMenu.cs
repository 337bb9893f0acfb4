namespace Vorrelin.Gameplay;

/// <summary>The settings panel. Every platform gets its mobile layout.</summary>
public sealed class SettingsMenu : Component
{
    public required Entity mobile, normal;

    protected override void OnCreate()
    {
        mobile.Active = true;
        normal.Active = false;
    }

    // A death just before the pause reloads the level under the open panel.
    protected override void OnDestroy() => Game.settingsOpen = false;
}
