namespace Vorrelin.Tests;

/// <summary>A game with no resources, in which every scene holds only what a test builds.</summary>
sealed record BareContent(IReadOnlyList<string> SceneNames, Func<IEnumerable<Entity>> Build) : IContent
{
    public IEnumerable<Entity> BuildScene(string name, bool isFirst) => Build();

    public object? FindResource(string path) => null;
}
