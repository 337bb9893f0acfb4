namespace Vorrelin.Gameplay;

/// <summary>The game's float timers. Except with <see cref="Elapses"/>, a step gathers time or acts, never both.</summary>
public static class Timers
{
    /// <summary>True once the timer stands at its limit; until then it gathers this frame's time.</summary>
    public static bool Reached(ref float timer, float limit) => Reached(ref timer, limit, Time.Delta);

    public static bool Reached(ref float timer, float limit, float delta)
    {
        if (timer >= limit) return true;
        timer += delta;
        return false;
    }

    /// <summary>As <see cref="Reached(ref float, float)"/>, and the timer then starts again from 0.</summary>
    public static bool Lap(ref float timer, float limit) => Lap(ref timer, limit, Time.Delta);

    public static bool Lap(ref float timer, float limit, float delta)
    {
        if (!Reached(ref timer, limit, delta)) return false;
        timer = 0;
        return true;
    }

    /// <summary>Gathers time first and tests afterwards, so it is true one step sooner than the others.</summary>
    public static bool Elapses(ref float timer, float limit, float delta)
    {
        timer += delta;
        return timer >= limit;
    }

    /// <summary>True the first time that it is due, which the flag remembers.</summary>
    public static bool Once(ref bool done, bool due)
    {
        if (done || !due) return false;
        done = true;
        return true;
    }
}
