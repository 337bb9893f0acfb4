using System.Diagnostics;

namespace Vorrelin.Workbench;

/// <summary>Starts the real program, with no display and no speaker, and watches it from outside.</summary>
static class ProgramBench
{
    const int Launches = 5;
    const int SettlingMilliseconds = 5000;

    public static void Report(Setup setup, string level)
    {
        var first = Launch(setup).Milliseconds;
        var later = Enumerable.Range(0, Launches).Select(_ => Launch(setup).Milliseconds).Median();
        BenchVerb.Print("Start to first frame", $"{later:0} ms ({first:0} ms at the first launch)");
        BenchVerb.Print($"Peak memory of the program in {level}", $"{Launch(setup, "--scene", level).PeakMegabytes} MB");
    }

    static (double Milliseconds, long PeakMegabytes) Launch(Setup setup, params string[] more)
    {
        // A folder of its own: the workbench's is claimed by the workbench, and the program would be refused it.
        var data = Path.Combine(setup.Options.DataFolder, "program");
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Vorrelin"), ["--log", "--data-dir", data, .. more])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        while (game.StandardOutput.ReadLine() is var line and not "ready")
            if (line == null) throw new StartupException("The game did not start.");

        var elapsed = clock.Elapsed.TotalMilliseconds;
        game.WaitForExit(more.Length > 0 ? SettlingMilliseconds : SettlingMilliseconds / 5);
        game.Refresh();
        var peak = game.PeakWorkingSet64 >> 20;

        // Asked, not killed: the program writes its start-up profile as it ends.
        Process.Start("kill", $"{game.Id}").WaitForExit();
        game.WaitForExit();
        return (elapsed, peak);
    }
}
