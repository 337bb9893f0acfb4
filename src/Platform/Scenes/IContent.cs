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

/// <summary>A mistake in a scene, a template or a content file.</summary>
public sealed class ContentException(string message) : Exception(message);

public static class Resources
{
    public static T Load<T>(string path) where T : class =>
        Engine.Current.Content.FindResource(path) as T ?? throw new ContentException($"no {typeof(T).Name} at \"{path}\"");

    /// <summary>Lets the host free what it holds for meshes and textures that are no longer drawn.</summary>
    public static void ReleaseUnused() => Engine.Current.Host.ReleaseUnusedAssets();
}
