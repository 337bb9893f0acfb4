namespace Vorrelin.Tests;

/// <summary>Ways into and around the front end for tests.</summary>
static class Menus
{
    /// <summary>The title, waiting for its press, with so many levels cleared and the first cards collected.</summary>
    public static Playtest AtTitle(
        int cleared = 0, int cards = 0, PlatformKind platform = default, SystemLanguage language = default)
    {
        var game = new Playtest(scene: "Title", platform: platform, language: language);
        var levels = Enumerable.Range(1, Game.LevelCount).ToList();
        var found = levels.Where(LevelNumbers.HoldsCard).Take(cards).ToHashSet();
        Game.highest_level = cleared;
        Game.stars_got = string.Concat(levels.Select(level => found.Contains(level) ? '1' : '0'));
        game.RunUntil(() => Scene.Find("Start Text") != null);
        return game;
    }

    /// <summary>Goes straight to a scene and waits until it takes presses.</summary>
    public static Playtest Open(this Playtest game, string scene)
    {
        Scene.Load(scene);
        return game.Reach(scene);
    }

    /// <summary>Waits for a scene, and then until it takes presses.</summary>
    public static Playtest Reach(this Playtest game, string scene, float atMost = 1.5f)
    {
        game.RunUntil(() => Scene.Name == scene, atMost, what: scene);
        game.Run(0.5f);
        return game;
    }

    public static int? SelectedLevel => EventSystem.Current?.Selected?.Find<LevelButton>()?.levelNumber;

    public static LevelButton ButtonOf(int level) => Scene.FindAll<LevelButton>().Single(button => button.levelNumber == level);
}
