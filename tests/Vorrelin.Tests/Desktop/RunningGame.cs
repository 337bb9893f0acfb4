using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vorrelin.Tests;

/// <summary>The real program in a process of its own, with a temporary home and no display unless it is given one.</summary>
sealed class RunningGame : IDisposable
{
    /// <summary>Only a failing test waits this long, so it can be generous to a busy machine.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process;

    /// <param name="environment">Settings of the form NAME=value.</param>
    public RunningGame(string arguments, params string[] environment) : this("Vorrelin.dll", arguments, environment) { }

    RunningGame(string program, string arguments, string[] environment)
    {
        var start = new ProcessStartInfo("dotnet",
            [Path.Combine(AppContext.BaseDirectory, program), .. arguments.Split(' ')])
        {
            WorkingDirectory = Home.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER" })
            start.Environment.Remove(name);
        start.Environment["XDG_DATA_HOME"] = Home.FullName;
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(Home.FullName, "cache");
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        // The runtime's debugging pipes would outlive a game that the test has to kill.
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        foreach (var setting in environment.Select(setting => setting.Split('='))) start.Environment[setting[0]] = setting[1];

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The workbench in the same surroundings, a copy of the game too as far as the save folder goes.</summary>
    public static RunningGame Workbench(string arguments) => new("Workbench.dll", arguments, []);

    public DirectoryInfo Home { get; } = Directory.CreateTempSubdirectory("vorrelin-");
    public ConcurrentQueue<string> Output { get; } = [];
    public ConcurrentQueue<string> Errors { get; } = [];

    public void WaitUntil(Func<bool> done, string what)
    {
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(100))
            if (process.HasExited || waited.Elapsed > Patience)
                Assert.Fail($"{what} never came:\n{string.Join('\n', Output.Concat(Errors))}");
    }

    public void WaitForLine(string line) => WaitUntil(() => Output.Contains(line), $"\"{line}\"");

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "the game is still running");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Sends it the signal to end, and returns its exit code.</summary>
    public int Close()
    {
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        return WaitForExit();
    }

    /// <summary>Kills it as a crash would, with no chance to tidy up.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Home.Delete(recursive: true);
    }

    static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line != null) lines.Enqueue(line);
    }
}
