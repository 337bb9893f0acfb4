namespace Vorrelin.Tests;

/// <summary>A folder of the test's own in the system's temporary folder, removed with all that it holds.</summary>
public sealed class TemporaryFolder : IDisposable
{
    /// <summary>
    /// One for the bare hosts, which keep nothing but still need a data folder, so that they read no save that happens to
    /// lie in the system's temporary folder. It goes when the test run ends.
    /// </summary>
    public static TemporaryFolder Shared { get; } = ForTheRun();

    public string FullName { get; } = Directory.CreateTempSubdirectory("vorrelin-").FullName;

    public void Dispose()
    {
        if (Directory.Exists(FullName)) Directory.Delete(FullName, recursive: true);
    }

    static TemporaryFolder ForTheRun()
    {
        var folder = new TemporaryFolder();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Dispose();
        return folder;
    }
}
