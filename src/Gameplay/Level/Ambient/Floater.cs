namespace Vorrelin.Gameplay;

/// <summary>Bobs up and down, or from side to side if it is rolled.</summary>
public sealed class Floater : Component
{
    const float LongestDelay = 2;

    /// <summary>Seconds for each leg.</summary>
    public float speed = 1.5f;

    public float amplitude = 0.4f;

    /// <summary>Pauses at random before its first return, so that neighbours fall out of step.</summary>
    public bool delay;

    /// <summary>The last leg begun leads to <see cref="endPos"/>.</summary>
    public bool up;

    public Vector3 startPos, endPos;

    float delay_time, timer;

    protected override void OnStart()
    {
        if (delay) delay_time = Rng.Cosmetic.NextSingle() * LongestDelay;
        startPos = Entity.LocalPosition;
        endPos = startPos - (Entity.Euler.Z != 0 ? Vector3.UnitX : Vector3.UnitY) * amplitude;
        BeginLeg(toEnd: true);
    }

    protected override void OnFrame()
    {
        if (delay_time > 0) delay_time -= Time.Delta;
        else if (Timers.Lap(ref timer, speed)) BeginLeg(toEnd: !up);
    }

    void BeginLeg(bool toEnd)
    {
        up = toEnd;
        Tween.MoveTo(Entity, toEnd ? endPos : startPos, speed, Ease.InOutQuad, local: true);
    }
}
