using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vorrelin.Tests;

/// <summary>An X server of the test's own, whose screen is a file and whose keyboard is xdotool.</summary>
sealed class VirtualDisplay : IDisposable
{
    public const int Width = 640, Height = 360;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vorrelin-");
    readonly Process server;
    readonly string name;

    public VirtualDisplay()
    {
        // The server picks a free display and prints its number when it is ready.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName, "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start")}";
    }

    public string Setting => $"DISPLAY={name}";

    /// <summary>The screen as 0xRRGGBB, top row first; the file has a header before it.</summary>
    public int[] Pixels()
    {
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        return MemoryMarshal.Cast<byte, int>(file.AsSpan(^(Width * Height * sizeof(int))..)).ToArray();
    }

    public void Send(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = name } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    public void Dispose()
    {
        // Asked to end, the server takes its socket away with it; killed, it would leave the socket behind.
        using (var ask = Process.Start("kill", [$"{server.Id}"])) ask.WaitForExit();
        if (!server.WaitForExit(TimeSpan.FromSeconds(10))) server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
