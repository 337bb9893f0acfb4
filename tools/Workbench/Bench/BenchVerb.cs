/*
 * Defines the "bench" command and runs the chosen groups of measurements in a fixed order. Create
 * hands Run and Refuse to Setup.Verb and adds the two options that both of them read. Run passes
 * the levels on to ProgramBench, DrawingBench and SimulationBench, which print and time through
 * the helpers at the end of this class.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vorrelin.Workbench;

/// <summary>"bench": the figures of the README's performance table. It judges nothing.</summary>
static class BenchVerb
{
    /// <summary>
    /// ReportMemory takes a reading after each quarter of these, here every 50 loads, and so needs
    /// at least 4.
    /// </summary>
    const int Loads = 200;

    /// <summary>The groups of figures, in the order they are measured.</summary>
    static readonly string[] Groups = ["program", "memory", "frames", "passes", "length", "reloads", "simulation"];

    static readonly Option<string[]> Levels = new("--level")
    {
        Description = "Measure frames, passes and the simulation in these levels alone, giving each level's figure",
        HelpName = "NAME",
        AllowMultipleArgumentsPerToken = true,
    };

    /// <summary>
    /// Has to stay below Groups: static fields are set in the order they are written, and this
    /// description reads that array.
    /// </summary>
    static readonly Option<string[]> Only = new("--only")
    {
        Description = $"Measure only these groups of figures: {string.Join(", ", Groups)}",
        HelpName = "GROUP",
        AllowMultipleArgumentsPerToken = true,
    };

    public static Command Create()
    {
        var verb = Setup.Verb("bench", "Measures speed and memory", Run, Refuse);
        verb.Add(Only);
        verb.Add(Levels);
        return verb;
    }

    /// <summary>
    /// Names the first unknown group only; an option that was not given counts as an empty list.
    /// </summary>
    static void Refuse(ParseResult parsed, GameContent content)
    {
        if ((parsed.GetValue(Only) ?? []).Except(Groups).FirstOrDefault() is { } unknown)
            throw new StartupException($"--only knows no group \"{unknown}\"; it takes {string.Join(", ", Groups)}.");
        Setup.RefuseUnknown(parsed.GetValue(Levels) ?? [], content, levelsOnly: true);
    }

    static int Run(Setup setup, ParseResult parsed)
    {
        // No --only means every group. The order of names on the command line does not matter,
        // since the checks below fix the sequence.
        var only = parsed.GetValue(Only) is { Length: > 0 } groups ? groups : Groups;
        Console.WriteLine($"{RuntimeInformation.OSDescription}, {Environment.ProcessorCount} cores, {RuntimeInformation.FrameworkDescription}");
        var levels = new GameContent(setup.Layout).NumberedLevels.ToList();
        List<string>? chosen = parsed.GetValue(Levels) is { Length: > 0 } named ? [.. named] : null;
        // Takes the last level but one, so there have to be at least two numbered levels.
        if (only.Contains("program")) ProgramBench.Report(setup, levels[^2]);
        if (only.Intersect(["memory", "frames", "passes", "length", "reloads"]).Any())
        {
            // Opened only if a group needs drawing, and disposed before the simulation is
            // measured.
            using var drawing = new DrawingBench(setup);
            if (only.Contains("memory")) drawing.ReportMemory(levels, Loads);
            // --level narrows frames and passes here; memory and reloads still go through the full
            // list.
            var drawn = chosen ?? levels;
            if (only.Intersect(["frames", "passes"]).Any()) Console.WriteLine($"Drawing with {drawing.Device}");
            if (only.Contains("frames")) drawing.ReportFrames(drawn);
            if (only.Contains("passes")) drawing.ReportPasses(drawn);
            if (only.Contains("length")) drawing.ReportLength();
            if (only.Contains("reloads")) drawing.ReportReloads(levels);
        }
        if (only.Contains("simulation")) SimulationBench.Report(setup, chosen ?? levels, each: chosen != null);
        return 0;
    }

    public static void Print(string what, string figure) => Console.WriteLine($"{what,-52} {figure}");

    public static double Milliseconds(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>
    /// Takes the upper of the two middle samples when their count is even: 1, 2, 3, 4 gives 3.
    /// There has to be at least one sample.
    /// </summary>
    public static double Median(this IEnumerable<double> samples) => samples.Order().ToList() is var sorted ? sorted[sorted.Count / 2] : 0;
}
