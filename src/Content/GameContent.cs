namespace Vorrelin.Content;

/// <summary>The two scene lists: fifty levels with the bouncing heroine, or a hundred with the walking one.</summary>
public enum Layout { Fifty, Hundred }

/// <summary>Everything that the engine can load, by name. Making one starts the game's state afresh.</summary>
public sealed class GameContent : IContent
{
    readonly OrderedDictionary<string, Func<IEnumerable<Entity>>> scenes = [];

    public GameContent(Layout layout)
    {
        Game.Reset();
        Layout = layout;
        scenes["Test1"] = () => [];
        SceneNames = [.. scenes.Keys];
    }

    public Layout Layout { get; }
    public IReadOnlyList<string> SceneNames { get; }

    public IEnumerable<Entity> BuildScene(string name, bool isFirst) => scenes[name]();

    public object? FindResource(string path) => null;
}
