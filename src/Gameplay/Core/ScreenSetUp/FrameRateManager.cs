namespace Vorrelin.Gameplay;

/// <summary>Sets the frame rate that the game keeps to.</summary>
public sealed class FrameRateManager : Component
{
    public int TargetFrameRate = 60;

    protected override void OnCreate() => Screen.TargetFrameRate = TargetFrameRate;
}
