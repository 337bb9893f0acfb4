namespace Vorrelin.Content;

/// <summary>The levels of the hundred-level layout.</summary>
public static class HundredLevels
{
    public const int Count = 100, PerWorld = 20;

    public static bool IsArena(int number) => number > 0 && number % PerWorld == 0;

    public static LevelFile Read(int number) =>
        LevelScene.Read(File.Exists(ContentFiles.PathOf($"levels/hundred/Level{number}.txt")) ? $"hundred/Level{number}" : "Test1");
}
