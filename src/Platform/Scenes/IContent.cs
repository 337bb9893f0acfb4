namespace Vorrelin.Platform;

/// <summary>What a game gives the engine to run: scenes by name and resources by path.</summary>
public interface IContent
{
    /// <summary>Every scene; the first one opens the game.</summary>
    IReadOnlyList<string> SceneNames { get; }

    /// <summary>The top-level objects of a scene. <paramref name="isFirst"/> marks the scene that opens a run.</summary>
    IEnumerable<Entity> BuildScene(string name, bool isFirst);

    object? FindResource(string path);
}
