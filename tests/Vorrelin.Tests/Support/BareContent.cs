namespace Vorrelin.Tests;

/// <summary>A game with no resources, in which every scene holds only what a test builds.</summary>
sealed record BareContent(IReadOnlyList<string> SceneNames, Func<IEnumerable<Entity>> Build) : IContent
{
    /// <summary>What a host of such a game runs with: it keeps nothing, so all of them share a folder.</summary>
    public static HostOptions Options => new() { DataFolder = TemporaryFolder.Shared.FullName };

    public IEnumerable<Entity> BuildScene(string name, bool isFirst) => Build();

    public object? FindResource(string path) => null;
}
