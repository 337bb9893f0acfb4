using Plugins;

namespace Vorrelin.Workbench;

/// <summary>Made-up progress for a run that has not yet loaded its save. Nothing is written unless the game saves.</summary>
static class Progress
{
    public static void ClearLevels(int count) => SaveManager.SetInt("highest_level", count);

    /// <summary>Hands over the first cards that there are.</summary>
    public static void CollectCards(int count)
    {
        var levels = Enumerable.Range(1, Game.LevelCount).ToList();
        var collected = levels.Where(LevelNumbers.HoldsCard).Take(count).ToHashSet();
        SaveManager.SetString("stars_got", string.Concat(levels.Select(level => collected.Contains(level) ? '1' : '0')));
    }
}
