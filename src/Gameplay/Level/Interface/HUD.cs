/*
 * Sums frame time while the clock runs and shows it as text.
 */
namespace Vorrelin.Gameplay;

/// <summary>The run timer. Outside timer mode it takes itself off the screen.</summary>
public sealed class HUD : Component
{
    const float timerRefreshRate = 0.1f;

    public required Text texty;
    /// <summary>
    /// Starts true, so nothing is counted until it is set to false.
    /// </summary>
    public bool stopTime = true;
    public float timer;

    float timerStep;

    protected override void OnCreate()
    {
        if (!Game.timer_mode) Entity.Active = false;
    }

    protected override void OnFrame()
    {
        if (stopTime) return;
        timer += Time.Delta;
        timerStep += Time.Delta;
        // Only the text waits for this step; timer itself grows every frame.
        if (timerStep >= timerRefreshRate)
        {
            texty.Content = GameLevel.FormattedTime(timer);
            timerStep = 0;
        }
    }
}
