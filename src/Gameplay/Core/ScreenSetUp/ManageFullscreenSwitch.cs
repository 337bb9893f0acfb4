namespace Vorrelin.Gameplay;

/// <summary>Fills the screen with a picture of at most 720 lines, which spares a phone's battery.</summary>
public sealed class ManageFullscreenSwitch : Component
{
    const int MostLines = 720;

    protected override void OnStart()
    {
        var height = Math.Min(Screen.DisplayHeight, MostLines);
        Screen.SetFullScreenResolution(Maths.RoundToInt(Screen.Aspect * height), height);
    }
}
