using System.CommandLine;

namespace Vorrelin.Workbench;

/// <summary>What the options that every verb takes ask for. Unless one is named, its data folder is temporary.</summary>
public sealed class Setup : IDisposable
{
    static readonly Option<int> Seed = new("--seed") { Description = "The seed of all randomness", HelpName = "N" };

    DirectoryInfo? temporary;

    Setup(ParseResult parsed)
    {
        Layout = parsed.GetValue(CommonOptions.Layout);
        Options = CommonOptions.Read(parsed, MakeTemporaryFolder, () =>
            SystemLanguage.English) with
        { Seed = parsed.GetValue(Seed) };
    }

    public Layout Layout { get; }
    public HostOptions Options { get; }
    /// <summary>Set, it watches every run that is started.</summary>
    public Fingerprint? Fingerprint { get; set; }

    public IReadOnlyList<string> SceneNames => field ??= new GameContent(Layout).SceneNames;

    /// <summary>A verb that takes the common options; it returns its exit code.</summary>
    public static Command Verb(string name, string description, Func<Setup, ParseResult, int> run)
    {
        var verb = new Command(name, description) { Seed };
        foreach (var option in CommonOptions.All) verb.Add(option);
        verb.SetAction(parsed =>
        {
            using var setup = new Setup(parsed);
            return run(setup, parsed);
        });
        return verb;
    }

    /// <summary>Begins a new run of the game in a scene; its first step loads the scene.</summary>
    public HeadlessHost Start(string scene, HostOptions? options = null)
    {
        var content = new GameContent(Layout);
        var host = new HeadlessHost(options ?? Options, content, CommonOptions.KnownScene(content, scene));
        Fingerprint?.Watch(host);
        return host;
    }

    public void Dispose() => temporary?.Delete(recursive: true);

    string MakeTemporaryFolder() => (temporary = Directory.CreateTempSubdirectory("vorrelin-")).FullName;
}
