namespace Vorrelin.Gameplay;

/// <summary>From scene names to level numbers and back, and what a level's number says about it.</summary>
public static class LevelNumbers
{
    /// <summary>The running scene's level number; 0 if its name has none.</summary>
    public static int Current => Of(Scene.Name) ?? 0;

    /// <summary>The first run of digits in a scene's name.</summary>
    public static int? Of(string sceneName)
    {
        var digits = string.Concat(sceneName.SkipWhile(c => !char.IsAsciiDigit(c)).TakeWhile(char.IsAsciiDigit));
        return int.TryParse(digits, out var number) ? number : null;
    }

    public static string SceneOf(int level) => $"Level{level}";

    /// <summary>The map that shows a level; the first or the last map for a number outside the fifty.</summary>
    public static string MapOf(int level) => $"Map_World{Math.Clamp((level - 1) / 10 + 1, 1, 5)}";

    public static bool IsBoss(int level) => Game.HasSlot(level) && level % 10 == 0;

    public static bool HoldsCard(int level) => level > 2 && Game.HasSlot(level) && !IsBoss(level);
}
