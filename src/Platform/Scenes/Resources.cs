namespace Vorrelin.Platform;

/// <summary>What components load by path.</summary>
public static class Resources
{
    public static T Load<T>(string path) where T : class =>
        Engine.Current.Content.FindResource(path) as T ?? throw new ContentException($"no {typeof(T).Name} at \"{path}\"");

    /// <summary>Lets the host free what it holds for meshes and textures that are no longer drawn.</summary>
    public static void ReleaseUnused() => Engine.Current.Host.ReleaseUnusedAssets();
}
