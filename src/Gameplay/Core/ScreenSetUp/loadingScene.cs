namespace Vorrelin.Gameplay;

/// <summary>Off phones, puts the cursor away for good. No scene with a menu may come after it.</summary>
public sealed class loadingScene : Component
{
    protected override void OnStart()
    {
        if (Device.IsPhone) return;
        Screen.SetCursor(visible: false, locked: true);
        Input.MultiTouch = false;
    }
}
