using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vorrelin.Desktop;

/// <summary>The command-line options that the game and the workbench share.</summary>
public static class CommonOptions
{
    const int SmallestSide = 64, LargestSide = 8192;
    const string Elsewhere = "Choose another one with --data-dir.";

    public static Option<Layout> Layout { get; } = Choice<Layout>("--layout", "Which set of levels to play");
    public static Option<PlatformKind> Platform { get; } = Choice<PlatformKind>("--platform", "The kind of device to behave as");

    public static Option<SystemLanguage?> Language { get; } = new("--language")
    {
        Description = "The system language to report: en, fr, de, it, es, pt, ja, ko, zh-CN or zh-TW",
        HelpName = "TAG",
        CustomParser = result => LanguageTag.Parse(result.Tokens[0].Value) is not SystemLanguage.Other and var language
            ? language
            : Refuse<SystemLanguage?>(result, "en, fr, de, it, es, pt, ja, ko, zh-CN or zh-TW"),
    };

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

    /// <summary>
    /// The options as a host takes them. The data folder and its save folder are made, claimed and tried here, before
    /// anything in them is read.
    /// </summary>
    public static HostOptions Read(ParseResult parsed, Func<string> defaultFolder, Func<SystemLanguage> defaultLanguage)
    {
        var folder = parsed.GetValue(DataFolder) ?? defaultFolder();
        if (parsed.GetValue(Layout) == Content.Layout.Hundred) folder = Path.Combine(folder, "hundred");
        var data = Made(folder, "data folder");
        var savesFolder = Path.Combine(folder, Plugins.SaveManager.FolderName);
        // A copy that holds the folder has made its save folder, so trying the data folder first while there is none
        // never touches what another copy is using; a copy that is refused has written nothing at all.
        var fresh = !Directory.Exists(savesFolder);
        if (fresh) Writable(data, folder, "data folder");
        var saves = Made(savesFolder, "save folder");
        if (!Claimed(saves, savesFolder))
            throw new StartupException($"The data folder \"{folder}\" is in use by another copy of the game. "
                + "Close that one first, or choose another folder with --data-dir.");

        if (!fresh) Writable(data, folder, "data folder");
        // Saves fail in play without stopping it, so a save folder that takes none would lose the whole run in silence.
        Writable(saves, savesFolder, "save folder");
        var options = new HostOptions
        {
            DataFolder = data,
            Platform = parsed.GetValue(Platform),
            Language = parsed.GetValue(Language) ?? defaultLanguage(),
        };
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
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (exception is StartupException or ContentException)
        {
            Console.Error.WriteLine($"{command.Name}: {exception.Message}");
            return 1;
        }
    }

    public static T Refuse<T>(ArgumentResult result, string wanted)
    {
        result.AddError($"{(result.Parent as OptionResult)?.Option.Name} takes {wanted}, not \"{string.Join(' ', result.Tokens)}\".");
        return default!;
    }

    static Option<T> Choice<T>(string name, string description) where T : struct, Enum
    {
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

    static string Made(string folder, string what)
    {
        try
        {
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The {what} \"{folder}\" cannot be used: {Obstacle(folder, exception)} {Elsewhere}");
        }
    }

    static bool Claimed(string saves, string named)
    {
        try
        {
            return SaveFolderClaim.Take(saves);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(named, "save folder");
        }
    }

    // Said in our own words: the system's would only name the trial file, which means nothing to the player.
    static void Writable(string path, string named, string what)
    {
        if (!Machine.CanWriteIn(path)) throw Unwritable(named, what);
    }

    static StartupException Unwritable(string folder, string what) => new($"The {what} \"{folder}\" cannot be written to. {Elsewhere}");

    /// <summary>What keeps a folder from being made, as the player would put it.</summary>
    // The system would say that a file exists, or that access to a path is denied, without saying which or why.
    static string Obstacle(string folder, Exception exception)
    {
        if (exception is PathTooLongException) return "its name is too long.";
        var full = Path.GetFullPath(folder);
        var nearest = full;
        for (; nearest != null && !Directory.Exists(nearest); nearest = Path.GetDirectoryName(nearest))
            if (InTheWay(nearest) is { } thing) return $"{(nearest == full ? "it" : $"\"{nearest}\"")} is {thing}.";
        return exception is UnauthorizedAccessException && nearest != null
            ? $"this user may not make or open folders in \"{nearest}\"."
            : exception.Message;
    }

    /// <summary>What stands where a folder should be, if anything does.</summary>
    static string? InTheWay(string path)
    {
        var found = new FileInfo(path);
        if (found.LinkTarget is { } target)
            return $"a link to \"{target}\", which is {(LeadsToAFile(found) ? "a file, not a folder" : "not there")}";
        return found.Exists ? "a file, not a folder" : null;
    }

    static bool LeadsToAFile(FileInfo link)
    {
        try
        {
            return link.ResolveLinkTarget(returnFinalTarget: true) is { Exists: true };
        }
        catch (IOException)
        {
            return false; // links in a ring
        }
    }
}
