/*
 * Plays a scene forward frame by frame and writes pictures of it at the requested moments. Create
 * declares the command line, whose parsers turn text into views and taps. Run starts the scene,
 * then goes once through the sorted moments with a single frame counter, stepping either by
 * Autoplay or by the given taps. At each moment it draws, captures and saves, then plays on from
 * the same state.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using SkiaSharp;

namespace Vorrelin.Workbench;

/// <summary>"shot": pictures of a scene at given moments.</summary>
static class ShotVerb
{
    const int JpegQuality = 88;

    static readonly Argument<string> SceneName = new("SCENE");
    static readonly Option<string> Out = new("--out")
    {
        Description = "The picture to write: a PNG, or a JPEG if it ends in .jpg",
        HelpName = "F.png",
        Required = true,
    };

    static readonly Option<float[]> At = new("--at")
    {
        Description = "Seconds into the scene; several give F-1.png, F-2.png...",
        HelpName = "S",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [1],
    };

    /// <summary>
    /// Takes exactly three numbers with a height above zero: "3,4,5" becomes a vector whose Z is
    /// the height, while "3,4", "3,x,5" and "3,4,0" are refused.
    /// </summary>
    static readonly Option<Vector3?> Look = new("--look")
    {
        Description = "A close-up of the play plane around a point, so many units high",
        HelpName = "X,Y,HEIGHT",
        CustomParser = result => result.Tokens[0].Value.Split(',').Select(Number).ToList() is [{ } x, { } y, > 0 and { } height]
            ? new Vector3(x, y, height)
            : CommonOptions.Refuse<Vector3?>(result, "X,Y,HEIGHT"),
    };

    static readonly Option<bool> Whole = new("--whole") { Description = "The entire level in one picture" };

    static readonly Option<int?> Cleared = new("--cleared") { Description = "Start with so many levels cleared", HelpName = "N" };
    static readonly Option<int?> Cards = new("--cards") { Description = "Start with so many cards", HelpName = "N" };

    static readonly Option<bool> Gamepad = new("--gamepad") { Description = "Start with a gamepad plugged in" };

    static readonly Option<Tap[]> Press = new("--press")
    {
        Description = $"Keys to tap, in place of the route: {string.Join(", ", Enum.GetNames<KeyboardKey>())}",
        HelpName = "KEY@SECONDS",
        AllowMultipleArgumentsPerToken = true,
        CustomParser = result => [.. result.Tokens.Select(token => ParseTap(token.Value, result))],
    };

    public static Command Create()
    {
        var verb = Setup.Verb("shot", "Takes pictures of a scene", Run,
            (parsed, content) => Setup.RefuseUnknown([parsed.GetRequiredValue(SceneName)], content));
        verb.Add(SceneName);
        foreach (var option in new Option[] { Out, At, Look, Whole, Press, Cleared, Cards, Gamepad }) verb.Add(option);
        return verb;
    }

    static int Run(Setup setup, ParseResult parsed)
    {
        var host = setup.Start(parsed.GetRequiredValue(SceneName));
        // Zero counts as given: --cleared 0 stores 0, while leaving the option out stores nothing.
        // Progress and gamepad are set before the first frame runs.
        if (parsed.GetValue(Cleared) is { } cleared) Progress.ClearLevels(cleared);
        if (parsed.GetValue(Cards) is { } cards) Progress.CollectCards(cards);
        if (parsed.GetValue(Gamepad)) Input.PlugInGamepad();
        // Sorted because frames only run forward. The file numbers follow this order, so --at 3 1
        // puts the picture of 1 s in F-1.
        var moments = parsed.GetRequiredValue(At).Order().ToList();
        var taps = parsed.GetValue(Press) ?? [];
        using var renderer = new OffscreenRenderer();

        // A single tap is enough to switch the route off for the whole run.
        var player = taps.Length == 0 ? new Autoplay(host) : null;
        var frame = 0;
        foreach (var (index, moment) in moments.Index())
        {
            // The counter carries over between moments: with frames of 1/60 s, --at 1 2 runs 60
            // frames, draws, then runs 60 more. The test for frame 0 makes even --at 0 run one
            // frame before its picture.
            for (; frame == 0 || frame < FrameAt(moment, host); frame++)
            {
                if (player != null) player.Step();
                else Step(host, taps, frame);
            }

            var list = new DrawList();
            // If both options are given, --whole wins.
            if (parsed.GetValue(Whole)) list.ViewOverride = Framing.WholeLevel();
            else if (parsed.GetValue(Look) is { } look) list.ViewOverride = Framing.CloseUp(look.Xy(), look.Z);
            host.Engine.Draw(list);
            if (list.ViewOverride != null) list.Overlay.Clear();

            var path = parsed.GetRequiredValue(Out);
            if (moments.Count > 1) path = $"{Path.ChangeExtension(path, null)}-{index + 1}{Path.GetExtension(path)}";
            using var picture = renderer.Capture(list);
            Save(picture, path);
            Console.WriteLine($"{path}: {Scene.Name} at {moment} s, {renderer.Renderer.DrawCalls} draw calls, "
                + $"{renderer.Renderer.Triangles} triangles");
            Screen.Resize(setup.Options.Width, setup.Options.Height);
        }
        return 0;
    }

    /// <summary>Works the devices and runs one frame.</summary>
    static void Step(HeadlessHost host, Tap[] taps, int frame)
    {
        foreach (var tap in taps)
        {
            var since = frame - FrameAt(tap.Seconds, host);
            if (since is 0 or 1) Input.Keyboard.Set(tap.Key, down: since == 0);
        }
        host.Step();
    }

    /// <summary>
    /// Moments and taps share this rounding. A picture is taken before the frame of its own moment
    /// runs, so with --at 1 a tap at 1 s does not show yet.
    /// </summary>
    static int FrameAt(float seconds, HeadlessHost host) => Maths.RoundToInt(seconds / host.FrameSeconds);

    static void Save(SKBitmap picture, string path)
    {
        // Case does not matter, and any other extension gets PNG data.
        var jpeg = Path.GetExtension(path).ToLowerInvariant() is ".jpg" or ".jpeg";
        using var encoded = jpeg ? picture.Encode(SKEncodedImageFormat.Jpeg, JpegQuality) : picture.Encode(SKEncodedImageFormat.Png, 100);
        try
        {
            // The full path comes first because a bare "F.png" has an empty directory name, which
            // CreateDirectory rejects.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(path, encoded.AsSpan());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"\"{path}\" cannot be written: {exception.Message}");
        }
    }

    /// <summary>
    /// Null instead of an exception lets the callers' patterns fail and refuse the text.
    /// </summary>
    static float? Number(string text) => float.TryParse(text, out var number) ? number : null;

    static Tap ParseTap(string text, ArgumentResult result) =>
        text.Split('@') is [var name, var time] && Enum.TryParse<KeyboardKey>(name, ignoreCase: true, out var key)
        && Number(time) is { } at
            ? new Tap(key, at)
            : CommonOptions.Refuse<Tap>(result, "taps such as Space@1.5");

    readonly record struct Tap(KeyboardKey Key, float Seconds);
}
