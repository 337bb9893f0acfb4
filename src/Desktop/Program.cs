/*
 * Defines the command line and starts the game from it. `Main` adds the options declared here to
 * the common ones and hands the command to `CommonOptions.Run`, with `Play` as its action. `Play`
 * turns the parsed values into content, options and a window, then gives control to
 * `DesktopHost.Run`.
 */
using System.CommandLine;
using System.Runtime;

namespace Vorrelin.Desktop;

static class Program
{
    static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "Fill the display instead of opening a window" };
    static readonly Option<string> FirstScene = new("--scene") { Description = "The scene to open first", HelpName = "NAME" };
    static readonly Option<bool> Log = new("--log") { Description = "Print \"ready\" once, and \"scene NAME\" at every load" };

    static readonly Option<bool> FrameTimes = new("--frame-times")
    {
        Description = "Print every five seconds how fast and how evenly the pictures come",
    };

    static int Main(string[] arguments)
    {
        var command = new RootCommand("A platform game about a heroine who cannot stop bouncing.") { Fullscreen, FirstScene, Log, FrameTimes };
        foreach (var option in CommonOptions.All) command.Add(option);
        command.SetAction(Play);
        return CommonOptions.Run(command, arguments);
    }

    static void Play(ParseResult parsed)
    {
        var content = new GameContent(parsed.GetValue(CommonOptions.Layout));
        // Without `--scene` this stays null, and the host is left to deal with that.
        var scene = parsed.GetValue(FirstScene) is { } name ? CommonOptions.KnownScene(content, name) : null;
        // The fresh seed replaces whatever `Read` put there, so launches differ.
        var options = CommonOptions.Read(parsed, Machine.DataFolder, Machine.Language) with { Seed = Random.Shared.Next() };

        // From the second launch on, other cores compile what start-up needs while this one opens the window.
        // Only a speed-up, so without a cache folder the game starts without it.
        if (Machine.CacheFolder() is { } cache)
        {
            // The root must be set first, since `StartProfile` looks for its file there. It also
            // records this run's compiled methods for the next launch.
            ProfileOptimization.SetProfileRoot(cache);
            ProfileOptimization.StartProfile("startup.profile");
        }

        // Disposed when `Play` ends, even by an exception, so the host has the window for its
        // whole run.
        using var window = GlWindow.Open(options.Width, options.Height, parsed.GetValue(Fullscreen));
        var host = new DesktopHost(options, window) { Verbose = parsed.GetValue(Log), ReportsFrameTimes = parsed.GetValue(FrameTimes) };
        host.Run(content, scene);
    }
}
