namespace Vorrelin.Platform;

/// <summary>The clocks of the run, in seconds.</summary>
public static class Time
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall causes no burst of steps.</summary>
    public const float LongestFrame = 0.1f;

    static double owed;

    /// <summary>Game time per real time from the next frame on; 0 stops the game.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>This frame's length in game time.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Game time since the run began.</summary>
    public static double Now { get; private set; }

    public static double RealNow { get; private set; }
    public static long Frame { get; private set; }

    /// <summary>How far the frame lies between the last physics step (0) and the next (1).</summary>
    internal static float StepFraction => (float)(owed / Step);

    internal static void Reset()
    {
        owed = 0;
        Scale = 1;
        Delta = 0;
        RealDelta = 0;
        Now = 0;
        RealNow = 0;
        Frame = 0;
    }

    /// <summary>Every scene meets the physics clock in the same phase, so the same input plays the same way.</summary>
    internal static void AlignSteps() => owed = 0;

    internal static void BeginFrame(float realSeconds)
    {
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        owed += Delta;
        Frame++;
    }

    internal static bool TakeStep()
    {
        if (owed < Step) return false;
        owed -= Step;
        return true;
    }
}
