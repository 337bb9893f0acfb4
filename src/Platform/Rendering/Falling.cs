namespace Vorrelin.Platform;

/// <summary>A body that gathers speed toward its gravity up to a top speed, and keeps any speed beyond it.</summary>
/// <param name="Up">Its gravity pulls up the screen.</param>
/// <param name="Ground">The layer of what stops it.</param>
public readonly record struct Falling(Entity? Body, bool Up, float Gravity, float TopSpeed, int Ground)
{
    /// <summary>Something carries it, such as a barrel's shot, which it neither steers nor jumps out of.</summary>
    public bool Carried { get; init; }

    /// <summary>Its own speed against its gravity, as it moves itself in the physics steps.</summary>
    public float Rise { get; init; }

    /// <summary>How much higher the jumps that it still holds can take it, from the top of any climb.</summary>
    public float Reserve { get; init; }

    /// <summary>How high its jumps can take it from the ground once it lands, where it has them all again.</summary>
    public float Rebound { get; init; }

    /// <summary>The speed to either side that steering gives it...</summary>
    public float Steering { get; init; }

    /// <summary>...and how quickly, in units a second per second.</summary>
    public float Acceleration { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// How high it climbs from a rise of so much, moving in physics steps that take their speed from the gravity first:
    /// a little less than a body that slows all the time would.
    /// </summary>
    public float Height(float rise) => rise <= 0 || Gravity <= 0 ? 0 : MathF.Max(0, rise * rise / (2 * Gravity) - rise * Time.Step / 2);

    /// <summary>How far above where it is now, against its gravity, the body will get within so long.</summary>
    /// <param name="rise">Its speed against its gravity.</param>
    public float Climb(float rise, float seconds)
    {
        if (rise <= 0) return 0;
        var until = Gravity > 0 ? MathF.Min(seconds, rise / Gravity) : seconds;
        return rise * until - Gravity / 2 * until * until;
    }

    /// <summary>How far below where it is now, against its gravity, the body will be after so long; 0 if higher.</summary>
    /// <param name="rise">Its speed against its gravity.</param>
    public float Drop(float rise, float seconds)
    {
        if (Gravity <= 0 || rise <= -TopSpeed) return MathF.Max(0, -rise * seconds);
        var untilTop = MathF.Min(seconds, (rise + TopSpeed) / Gravity);
        var risen = rise * untilTop - Gravity / 2 * untilTop * untilTop - TopSpeed * (seconds - untilTop);
        return MathF.Max(0, -risen);
    }

    /// <summary>How far to one side steering can take it within so long.</summary>
    /// <param name="speed">Its speed toward that side now.</param>
    public float Sidestep(float speed, float seconds)
    {
        var (top, gathering) = Gathering(speed);
        if (seconds < gathering) return speed * seconds + Acceleration / 2 * seconds * seconds;
        return Gathered(speed, gathering) + top * (seconds - gathering);
    }

    /// <summary>How long steering takes to carry it so far to one side; forever if it cannot.</summary>
    /// <param name="speed">Its speed toward that side now.</param>
    public float TimeToSidestep(float speed, float distance)
    {
        var (top, gathering) = Gathering(speed);
        var gathered = Gathered(speed, gathering);
        if (distance >= gathered) return top > 0 ? gathering + (distance - gathered) / top : float.PositiveInfinity;
        return (MathF.Sqrt(speed * speed + 2 * Acceleration * distance) - speed) / Acceleration;
    }

    /// <summary>The speed that steering gets it to, which it keeps if it is faster already, and how long that takes.</summary>
    (float Top, float Seconds) Gathering(float speed)
    {
        if (Acceleration <= 0) return (speed, 0);
        var top = MathF.Max(Steering, speed);
        return (top, float.IsPositiveInfinity(Acceleration) ? 0 : (top - speed) / Acceleration);
    }

    float Gathered(float speed, float seconds) => seconds > 0 ? speed * seconds + Acceleration / 2 * seconds * seconds : 0;
}
