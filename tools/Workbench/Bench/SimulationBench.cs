using System.Diagnostics;

namespace Vorrelin.Workbench;

/// <summary>
/// The cost of frames without drawing, along every level's route. The pilot's own work is left out. Each level is
/// played twice, all in order and then all again: the first play pays for compiling what that level is the first to
/// use, as a player's first visit does, and the second shows the frames of a game that has run for a while.
/// </summary>
static class SimulationBench
{
    public static void Report(Setup setup, List<string> levels, bool each)
    {
        // The first level to be played pays for compiling the code that every level uses, which is no cost of its own.
        Measure(setup, levels[0]);
        var runs = levels.ConvertAll(level => Measure(setup, level));
        var again = levels.ConvertAll(level => Measure(setup, level));
        if (each)
            foreach (var (run, second) in runs.Zip(again))
                BenchVerb.Print($"Simulation of {run.Level}", $"{run.Speed:0} times real time ({second.Speed:0} played again), "
                    + $"{run.CleanShare:P1} of frames allocate nothing, {run.FullCollections} full collections");
        var (slowest, wasteful) = (runs.MinBy(run => run.Speed)!, runs.MinBy(run => run.CleanShare)!);
        var slowestAgain = again.MinBy(run => run.Speed)!;
        BenchVerb.Print($"Simulation, slowest level ({slowest.Level})", $"{slowest.Speed:0} times real time");
        BenchVerb.Print($"Simulation played again, slowest ({slowestAgain.Level})", $"{slowestAgain.Speed:0} times real time");
        BenchVerb.Print("Frames of play that allocate nothing",
            $"{runs.Select(run => run.CleanShare).Median():P1} in the median level, "
            + $"{wasteful.CleanShare:P1} in {wasteful.Level}");
        BenchVerb.Print("Full collections during levels", $"{runs.Sum(run => run.FullCollections)} in {runs.Count} levels");
    }

    static Run Measure(Setup setup, string level)
    {
        var host = setup.Start(level);
        host.Step();
        var pilot = Pilot.For(((GameContent)host.Engine.Content).FindLevel(level)!);
        var (heroine, picture) = (pilot.Senses.Heroine, new DrawList());
        var (frames, clean, spent, collections) = (0, 0, TimeSpan.Zero, GC.CollectionCount(2));
        for (; !heroine.levelClear && !heroine.dead && Time.Now < LevelRun.TimeLimit; frames++)
        {
            pilot.Act();
            var (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            host.Step();
            spent += Stopwatch.GetElapsedTime(began);
            host.Engine.Draw(picture);
            if (GC.GetAllocatedBytesForCurrentThread() == allocated) clean++;
        }
        return new Run(level, frames * host.FrameSeconds / spent.TotalSeconds, (double)clean / frames, GC.CollectionCount(2) - collections);
    }

    sealed record Run(string Level, double Speed, double CleanShare, int FullCollections);
}
