using System.Diagnostics;

namespace Vorrelin.Tests;

/// <summary>The real Workbench in a process of its own, as a developer runs it.</summary>
static class WorkbenchProcess
{
    /// <param name="folder">Where the program is; by default, beside the tests.</param>
    public static (int Code, string Output, string Errors) Run(string arguments, string? folder = null)
    {
        string[] command = [Path.Combine(folder ?? AppContext.BaseDirectory, "Workbench.dll"), .. arguments.Split(' ')];
        var start = new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var workbench = Process.Start(start)!;
        var errors = workbench.StandardError.ReadToEndAsync();
        var output = workbench.StandardOutput.ReadToEnd();
        workbench.WaitForExit();
        return (workbench.ExitCode, output.ReplaceLineEndings("\n"), errors.Result.ReplaceLineEndings("\n"));
    }
}
