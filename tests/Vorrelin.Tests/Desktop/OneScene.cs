namespace Vorrelin.Tests;

/// <summary>A game of one scene that holds the given objects.</summary>
sealed class OneScene(params Entity[] roots) : IContent
{
    public IReadOnlyList<string> SceneNames => ["Only"];

    public static HeadlessHost Host(params Entity[] roots) =>
        new(new HostOptions { DataFolder = Path.GetTempPath(), Width = 320, Height = 180 }, new OneScene(roots));

    public IEnumerable<Entity> BuildScene(string name, bool isFirst) => roots;

    public object? FindResource(string path) => null;
}
