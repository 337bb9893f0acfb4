using System.Diagnostics;

namespace Vorrelin.Desktop;

/// <summary>
/// Sums up how fast and how evenly pictures reach the window, over a few seconds at a time. Uneven motion shows as frames
/// that differ from their neighbours, or as game time that runs apart from the time between pictures.
/// </summary>
sealed class FrameTimes(Action<string> print)
{
    const double ReportEvery = 5;

    readonly List<double> shown = [], given = [];
    long lastShown = Stopwatch.GetTimestamp(), began = Stopwatch.GetTimestamp();

    /// <summary>Called once a picture has gone to the window, with the game time that its frame advanced by.</summary>
    public void Shown(double seconds)
    {
        var now = Stopwatch.GetTimestamp();
        shown.Add(Stopwatch.GetElapsedTime(lastShown, now).TotalMilliseconds);
        given.Add(seconds * 1000);
        lastShown = now;
        if (Stopwatch.GetElapsedTime(began, now).TotalSeconds < ReportEvery) return;

        print(Summary(shown, given));
        began = now;
        shown.Clear();
        given.Clear();
    }

    public static string Summary(List<double> shown, List<double> given)
    {
        var sorted = shown.Order().ToList();
        var rate = 1000 * shown.Count / shown.Sum();
        var jitter = shown.Zip(shown.Skip(1), (a, b) => Math.Abs(a - b)).DefaultIfEmpty().Average();
        var drift = shown.Zip(given, (a, b) => Math.Abs(a - b)).Average();
        return $"frames {rate:0.0} a second, {sorted[sorted.Count / 2]:0.0} ms median, {sorted[(int)(sorted.Count * 0.95)]:0.0} ms at 95 %, "
            + $"{sorted[^1]:0.0} ms longest; {jitter:0.0} ms from one frame to the next; game time {drift:0.0} ms off the window's";
    }
}
