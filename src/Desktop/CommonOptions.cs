/*
 * Builds the shared options once as static objects, turns a parsed command line into host options,
 * and runs a command with its failures told in one line. A custom parser either returns a value or
 * calls Refuse, which records an error on the result. Run checks for such errors before it invokes
 * the command, so an action that calls Read sees accepted values only. Read looks values up by the
 * very option objects that All lists, so a command has to be given those objects.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vorrelin.Desktop;

/// <summary>The command-line options that the game and the workbench share.</summary>
public static class CommonOptions
{
    const int SmallestSide = 64, LargestSide = 8192;

    public static Option<Layout> Layout { get; } = Choice<Layout>("--layout", "Which set of levels to play");
    public static Option<PlatformKind> Platform { get; } = Choice<PlatformKind>("--platform", "The kind of device to behave as");

    /// <summary>
    /// The type is nullable so that an absent option reads as null, which lets Read fall back on
    /// the default language. A tag that parses to Other is refused.
    /// </summary>
    public static Option<SystemLanguage?> Language { get; } = new("--language")
    {
        Description = "The system language to report: en, fr, de, it, es, pt, ja, ko, zh-CN or zh-TW",
        HelpName = "TAG",
        CustomParser = result => LanguageTag.Parse(result.Tokens[0].Value) is not SystemLanguage.Other and var language
            ? language
            : Refuse<SystemLanguage?>(result, "en, fr, de, it, es, pt, ja, ko, zh-CN or zh-TW"),
    };

    /// <summary>
    /// "1280x720" splits into two sides and gives (1280, 720). "1280", "1280x" and "32x720" are
    /// refused: one side is missing, empty or below the smallest.
    /// </summary>
    public static Option<(int Width, int Height)?> Size { get; } = new("--size")
    {
        Description = "The picture's size in pixels (1280x720)",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = result => result.Tokens[0].Value.Split('x') is [var x, var y] && Side(x) is { } width && Side(y) is { } height
            ? (width, height)
            : Refuse<(int, int)?>(result, $"a size such as 1280x720, each side from {SmallestSide} to {LargestSide}"),
    };

    public static Option<string> DataFolder { get; } = new("--data-dir")
    {
        Description = "Where the save file is kept",
        HelpName = "DIR",
        CustomParser = result => result.Tokens[0].Value is { Length: > 0 } folder ? folder : Refuse<string>(result, "the name of a folder"),
    };

    public static IEnumerable<Option> All => [Layout, Platform, Language, Size, DataFolder];

    /// <summary>The options as a host takes them, with the data folder made ready for play.</summary>
    public static HostOptions Read(ParseResult parsed, Func<string> defaultFolder, Func<SystemLanguage> defaultLanguage)
    {
        var folder = parsed.GetValue(DataFolder) ?? defaultFolder();
        // This layout gets a subfolder, even below a folder named by the player, so its saves stay
        // apart from the other layouts'.
        if (parsed.GetValue(Layout) == Content.Layout.Hundred) folder = Path.Combine(folder, "hundred");
        var options = new HostOptions
        {
            DataFolder = DataFolders.Ready(folder),
            Platform = parsed.GetValue(Platform),
            Language = parsed.GetValue(Language) ?? defaultLanguage(),
        };
        // The pattern matches only when a size was given; otherwise the host options keep their
        // own width and height.
        return parsed.GetValue(Size) is var (width, height) ? options with { Width = width, Height = height } : options;
    }

    public static string KnownScene(IContent content, string name) =>
        content.SceneNames.Contains(name) ? name : throw new StartupException($"There is no scene \"{name}\".");

    /// <summary>Runs a command line. A mistake in it, or a machine that cannot run it, gives one line and a failure.</summary>
    public static int Run(RootCommand command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        try
        {
            if (parsed.Errors is [var error, ..]) throw new StartupException($"{error.Message} See --help.");
            // With the library's own handler off, exceptions from the command's action reach the
            // catch below. Kinds it doesn't list go on to the caller.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (exception is StartupException or ContentException)
        {
            Console.Error.WriteLine($"{command.Name}: {exception.Message}");
            return 1;
        }
    }

    /// <summary>
    /// The returned default only satisfies the parser's signature; the recorded error is what stops
    /// Run.
    /// </summary>
    public static T Refuse<T>(ArgumentResult result, string wanted)
    {
        result.AddError($"{(result.Parent as OptionResult)?.Option.Name} takes {wanted}, not \"{string.Join(' ', result.Tokens)}\".");
        return default!;
    }

    static Option<T> Choice<T>(string name, string description) where T : struct, Enum
    {
        // Names are lowered here and input is lowered on lookup, so case doesn't matter. Two enum
        // names for one value would make a duplicate key and throw.
        var choices = Enum.GetValues<T>().ToDictionary(value => value.ToString().ToLowerInvariant());
        return new Option<T>(name)
        {
            Description = description,
            HelpName = string.Join('|', choices.Keys),
            CustomParser = result => choices.TryGetValue(result.Tokens[0].Value.ToLowerInvariant(), out var value)
                ? value
                : Refuse<T>(result, string.Join(" or ", choices.Keys)),
        };
    }

    static int? Side(string text) => int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
