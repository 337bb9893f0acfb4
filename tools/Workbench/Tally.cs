namespace Vorrelin.Workbench;

/// <summary>Counts what passed and what failed, for the last line of a verb and its exit code.</summary>
public sealed class Tally
{
    int passed, failed;

    public void Add(bool success)
    {
        if (success) passed++;
        else failed++;
    }

    public int Finish()
    {
        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
