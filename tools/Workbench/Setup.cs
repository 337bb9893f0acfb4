using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vorrelin.Workbench;

/// <summary>What the options that every verb takes ask for. Unless one is named, its data folder is temporary.</summary>
public sealed class Setup : IDisposable
{
    /// <summary>Why a result failed that the game warned in. The warning itself is the game's, on standard error.</summary>
    public const string Warned = "the game warned";

    static readonly Option<int> Seed = new("--seed") { Description = "The seed of all randomness", HelpName = "N" };

    DirectoryInfo? temporary;
    int warnings, warningsAsked;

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

    /// <summary>
    /// A verb that takes the common options; it returns its exit code. Before anything is made or played, the verb's own
    /// look at its command line may refuse it, with the content of the layout chosen at hand.
    /// </summary>
    public static Command Verb(string name, string description, Func<Setup, ParseResult, int> run,
        Action<ParseResult, GameContent>? refuse = null)
    {
        var verb = new Command(name, description) { Seed };
        foreach (var option in CommonOptions.All) verb.Add(option);
        verb.Validators.Add(RefuseUnknownOptions);
        verb.SetAction(parsed =>
        {
            refuse?.Invoke(parsed, new GameContent(parsed.GetValue(CommonOptions.Layout)));
            using var setup = new Setup(parsed);
            return run(setup, parsed);
        });
        return verb;
    }

    /// <summary>Refuses a name that is no scene of the layout chosen, or no level where only levels will do.</summary>
    public static void RefuseUnknown(IEnumerable<string> names, GameContent content, bool levelsOnly = false)
    {
        foreach (var name in names)
        {
            if (!content.SceneNames.Contains(name))
            {
                var hundred = content.Layout == Layout.Hundred;
                var elsewhere = new GameContent(hundred ? Layout.Fifty : Layout.Hundred).SceneNames.Contains(name);
                throw new StartupException(elsewhere
                    ? $"There is no scene \"{name}\" {(hundred ? "with" : "without")} --layout hundred."
                    : $"There is no scene \"{name}\".");
            }
            if (levelsOnly && !content.LevelNames.Contains(name)) throw new StartupException($"\"{name}\" is not a level.");
        }
    }

    /// <summary>Begins a new run of the game in a scene; its first step loads the scene.</summary>
    public HeadlessHost Start(string scene, HostOptions? options = null)
    {
        var content = new GameContent(Layout);
        var host = new HeadlessHost(options ?? Options, content, CommonOptions.KnownScene(content, scene));
        Fingerprint?.Watch(host);
        return Watch(host);
    }

    /// <summary>The game's warnings are printed on standard error, as the window prints them, and counted.</summary>
    public HeadlessHost Watch(HeadlessHost host)
    {
        host.Warned += line =>
        {
            Console.Error.WriteLine(line);
            warnings++;
        };
        return host;
    }

    /// <summary>Whether the game has warned since this was last asked: a result that it warned in has failed.</summary>
    public bool HasWarned()
    {
        var warned = warnings > warningsAsked;
        warningsAsked = warnings;
        return warned;
    }

    public void Dispose() => temporary?.Delete(recursive: true);

    string MakeTemporaryFolder() => (temporary = Directory.CreateTempSubdirectory("vorrelin-")).FullName;

    /// <summary>
    /// A token that starts with "-" is an option, even where a scene name could stand; one that the verb does not have is
    /// refused in the words that the parser has for it elsewhere.
    /// </summary>
    static void RefuseUnknownOptions(CommandResult verb)
    {
        var arguments = verb.Children.OfType<ArgumentResult>().SelectMany(argument => argument.Tokens);
        if (arguments.FirstOrDefault(token => token.Value.StartsWith('-')) is { } option)
            verb.AddError($"Unrecognized command or argument '{option.Value}'.");
    }
}
