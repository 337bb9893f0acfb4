namespace Vorrelin.Tests;

/// <summary>Small levels on a flat floor. The floor's top is at y = 2 and column c at x = 2c.</summary>
static class HazardYard
{
    public const float Floor = 2;

    /// <summary>Rows, split by "|", on a floor as long as the last of them.</summary>
    static string Text(string rows, string legend = "") =>
        $"{rows.Replace('|', '\n')}\n{new string('#', rows.Split('|')[^1].Length)}\n[legend]\n{legend}";

    public static Playtest Open(string rows, string legend = "", int fps = 60) => new(Text(rows, legend), fps: fps);
}
