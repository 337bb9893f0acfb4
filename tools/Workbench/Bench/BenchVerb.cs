using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vorrelin.Workbench;

/// <summary>"bench": the figures of the README's performance table. It judges nothing.</summary>
static class BenchVerb
{
    const int Loads = 200;

    public static Command Create() => Setup.Verb("bench", "Measures speed and memory", (setup, _) => Run(setup));

    static int Run(Setup setup)
    {
        Console.WriteLine($"{RuntimeInformation.OSDescription}, {Environment.ProcessorCount} cores, {RuntimeInformation.FrameworkDescription}");
        var levels = new GameContent(setup.Layout).NumberedLevels.ToList();
        ProgramBench.Report(setup, levels[^2]);
        using (var drawing = new DrawingBench(setup))
        {
            drawing.ReportMemory(levels, Loads);
            drawing.ReportFrames(levels);
            drawing.ReportLength();
            drawing.ReportReloads(levels);
        }
        SimulationBench.Report(setup, levels);
        return 0;
    }

    public static void Print(string what, string figure) => Console.WriteLine($"{what,-52} {figure}");

    public static double Milliseconds(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> samples) => samples.Order().ToList() is var sorted ? sorted[sorted.Count / 2] : 0;
}
