namespace Vorrelin.Content;

/// <summary>The two scene lists: fifty levels with the bouncing heroine, or a hundred with the walking one.</summary>
public enum Layout { Fifty, Hundred }

/// <summary>Everything that the engine can load, by name. Making one starts the game's state afresh.</summary>
public sealed class GameContent : IContent
{
    static readonly string[] DevelopmentScenes = ["LevelTest", "Test1"];

    readonly OrderedDictionary<string, Func<IEnumerable<Entity>>> scenes = [];
    readonly OrderedDictionary<string, Func<LevelFile>> levels = [];

    public GameContent(Layout layout)
    {
        Game.Reset();
        Layout = layout;
        scenes[FrontendScenes.Logo] = LogoScene.Build;
        scenes[FrontendScenes.Title] = TitleScene.Build;
        if (layout == Layout.Fifty) ListFifty();
        else ListHundred();
        foreach (var (name, build) in StoryScenes.Of(layout)) scenes[name] = build;
        scenes[AdGate.AdScene] = AdScreen.Build;
        foreach (var name in DevelopmentScenes) SetLevel(name, () => LevelScene.Read(name));
    }

    public Layout Layout { get; }
    public IReadOnlyList<string> SceneNames => scenes.Keys;
    public IReadOnlyList<string> LevelNames => levels.Keys;

    /// <summary>The levels that a player gets to, without the development scenes.</summary>
    public IEnumerable<string> NumberedLevels => LevelNames.Except(DevelopmentScenes);

    /// <summary>Adds a level to the list, or replaces the one of its name.</summary>
    public void SetLevel(string name, Func<LevelFile> read)
    {
        levels[name] = read;
        scenes[name] = () => LevelScene.Build(read(), LevelNumbers.Of(name) ?? 0, Layout);
    }

    /// <summary>The file behind a scene, if the scene is a level.</summary>
    public LevelFile? FindLevel(string name) => levels.GetValueOrDefault(name)?.Invoke();

    /// <summary>Whichever scene opens a run brings the two objects that outlive it.</summary>
    public IEnumerable<Entity> BuildScene(string name, bool isFirst) =>
        isFirst ? [GameState.Build(), MusicPlayer.Build(), .. Roots(name)] : Roots(name);

    public object? FindResource(string path) => CardPictures.Find(path) ?? MakersMark.Find(path);

    /// <summary>The cursor lock lasts for the whole run, so only the yard, which no player reaches, tries it out.</summary>
    IEnumerable<Entity> Roots(string name) => name == "Test1" ? [.. scenes[name](), ScreenTemplates.CursorLock()] : scenes[name]();

    void ListFifty()
    {
        foreach (var world in Enumerable.Range(1, World.All.Count)) scenes[LevelNumbers.MapOf(world * 10)] = () => MapScene.Build(world);
        scenes[FrontendScenes.CharacterSelect] = CharacterSelectScene.Build;
        foreach (var name in Enumerable.Range(1, Game.LevelCount).Select(LevelNumbers.SceneOf)) SetLevel(name, () => LevelScene.Read(name));
    }

    void ListHundred()
    {
        foreach (var number in Enumerable.Range(1, HundredLevels.Count))
            SetLevel(LevelNumbers.SceneOf(number), () => HundredLevels.Read(number));
    }
}
