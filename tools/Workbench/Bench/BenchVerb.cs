using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vorrelin.Workbench;

/// <summary>"bench": the figures of the README's performance table. It judges nothing.</summary>
static class BenchVerb
{
    const int Loads = 200;

    static readonly Option<bool> FramesOnly = new("--frames") { Description = "Only the figures of drawing frames" };
    static readonly Option<string[]> Levels = new("--level")
    {
        Description = "Draw frames in these levels alone (with --frames)",
        HelpName = "NAME",
        AllowMultipleArgumentsPerToken = true,
    };

    public static Command Create()
    {
        var verb = Setup.Verb("bench", "Measures speed and memory", Run);
        verb.Add(FramesOnly);
        verb.Add(Levels);
        return verb;
    }

    static int Run(Setup setup, ParseResult parsed)
    {
        Console.WriteLine($"{RuntimeInformation.OSDescription}, {Environment.ProcessorCount} cores, {RuntimeInformation.FrameworkDescription}");
        var levels = new GameContent(setup.Layout).NumberedLevels.ToList();
        if (parsed.GetValue(FramesOnly))
            return RunFrames(setup, parsed.GetValue(Levels) is { Length: > 0 } named ? [.. named] : levels);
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

    /// <summary>The frame lines alone, for working on the renderer without waiting for the rest.</summary>
    static int RunFrames(Setup setup, List<string> levels)
    {
        using var drawing = new DrawingBench(setup);
        Console.WriteLine($"Drawing with {drawing.Device}");
        drawing.ReportFrames(levels);
        drawing.ReportLength();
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
