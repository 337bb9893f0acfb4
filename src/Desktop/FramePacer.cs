using static SDL.SDL3;

namespace Vorrelin.Desktop;

/// <summary>Holds the loop to the display's rate, or the game's if that is lower, and says how long each frame is.</summary>
sealed unsafe class FramePacer(GlWindow window)
{
    const float AssumedRefreshRate = 60;

    /// <summary>Where the display sets the pace, the timer runs a little fast, so that no frame misses its turn.</summary>
    const double Slack = 0.99;

    readonly bool synced = SDL_GL_SetSwapInterval(-1) || SDL_GL_SetSwapInterval(1);
    readonly DeltaSmoother smoother = new();
    double? lastFrame;
    double due;

    static double Now => SDL_GetTicksNS() * 1e-9;

    /// <summary>Sleeps until the next frame is due and returns its length in seconds.</summary>
    public float WaitForFrame()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window.Handle));
        var refreshRate = mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : AssumedRefreshRate;
        var displayPaces = Screen.TargetFrameRate <= 0 || refreshRate < Screen.TargetFrameRate + 1;
        var period = 1.0 / (displayPaces ? refreshRate : Screen.TargetFrameRate);

        due = Math.Max(due + (synced && displayPaces ? period * Slack : period), Now - period);
        if (due - Now is > 0 and var wait) SDL_DelayPrecise((ulong)(wait * 1e9));

        var now = Now;
        var measured = now - lastFrame ?? period;
        lastFrame = now;
        return (float)smoother.Smooth(measured, period);
    }
}
