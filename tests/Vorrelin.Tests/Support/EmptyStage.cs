namespace Vorrelin.Tests;

/// <summary>The bare engine on the headless host, with two empty scenes to fill.</summary>
sealed class EmptyStage : HeadlessHost
{
    public EmptyStage() : base(new HostOptions { DataFolder = Path.GetTempPath() }, new Blank()) => Step();

    sealed class Blank : IContent
    {
        public IReadOnlyList<string> SceneNames => ["First", "Second"];

        public IEnumerable<Entity> BuildScene(string name, bool isFirst) => [];

        public object? FindResource(string path) => null;
    }
}
