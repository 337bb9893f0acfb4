namespace Vorrelin.Gameplay;

/// <summary>A cannon that fires to a steady beat.</summary>
public sealed class Cannon : CannonBase
{
    const float ExtraDelay = 0.1f;

    /// <summary>The rest between the end of one shot and the next.</summary>
    public float jumpRate = 1;

    public float delay;

    bool gogogo;

    protected override void OnStart() => delay += ExtraDelay;

    protected override void OnFrame()
    {
        gogogo = gogogo || Timers.Lap(ref timer, delay);
        if (gogogo && !shooting && Timers.Reached(ref timer, jumpRate)) shoot();
        base.OnFrame();
    }
}
