/*
 * Switches the glow's sprite on and off by turns, at most once a frame, whenever its short timer
 * laps.
 */
namespace Vorrelin.Gameplay;

/// <summary>Makes a glow flicker.</summary>
public sealed class gbGlow : Component
{
    const float Interval = 0.01f;

    public required SpriteRenderer glow;

    float timer;
    bool flashOn;

    protected override void OnFrame()
    {
        if (!Timers.Lap(ref timer, Interval)) return;
        flashOn = !flashOn;
        glow.Enabled = flashOn;
    }
}
