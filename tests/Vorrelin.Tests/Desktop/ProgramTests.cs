/*
 * Runs the real game in processes of its own and checks what a user meets: refusals on standard
 * error, exit codes, files left in the data folder, and the response to keys and taps. Tests of
 * refusals wait for the process to exit, while tests of play wait for the "ready" line that --log
 * brings, then poll the output, the files or the pixels of a virtual display. Two tests call
 * ReadOptions instead, which claims a data folder for the test process itself. The pixel helpers
 * at the end judge pictures by their green channel.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Vorrelin.Desktop;

namespace Vorrelin.Tests;

public sealed class ProgramTests
{
    /// <summary>
    /// RunningGame strips the display variables and SDL_VIDEO_DRIVER from the environment, so a
    /// game that should play without a VirtualDisplay has to be given this setting.
    /// </summary>
    const string Offscreen = "SDL_VIDEO_DRIVER=offscreen";

    [Theory]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--scene Level999", "Level999")]
    [InlineData("--language klingon", "klingon")]
    [InlineData("--platform toaster", "toaster")]
    [InlineData("--size 0x0", "0x0")]
    [InlineData("--size", "--size")]
    // The space at the end makes an empty argument.
    [InlineData("--data-dir ", "--data-dir takes the name of a folder, not \"\". See --help.")]
    [InlineData("--data-dir /dev/null/saves", "\"/dev/null\" is a file, not a folder.")]
    // Nobody may make a file in /proc, not even root.
    [InlineData("--data-dir /proc", "\"/proc\" cannot be written to. Choose another one with --data-dir.")]
    [InlineData("--log", "no display")]
    [InlineData("--log", "OpenGL 3.3", Offscreen, "MESA_GL_VERSION_OVERRIDE=2.1")]
    public void WhatCannotRunIsRefusedInOneLine(string arguments, string mention, params string[] environment)
    {
        using var game = new RunningGame(arguments, environment);

        Assert.Equal(1, game.WaitForExit());
        // Assert.Single both demands exactly one line and hands it on, so a stack trace or a
        // second message fails the test even if the mention is there.
        Assert.Contains(mention, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }

    /// <summary>
    /// Each case puts one obstacle at the path in the second argument and starts the game on the
    /// first. With "data/more" and "data", the file is root/data and the game is asked for
    /// root/data/more, so the message must name both. {0} stands for the temporary root.
    /// </summary>
    [Theory]
    [InlineData("data", "data", null, "The data folder \"{0}/data\" cannot be used: it is a file, not a folder.")]
    [InlineData("data/more", "data", null, "The data folder \"{0}/data/more\" cannot be used: \"{0}/data\" is a file, not a folder.")]
    [InlineData("data", "data", "gone", "The data folder \"{0}/data\" cannot be used: it is a link to \"gone\", which is not there.")]
    [InlineData("data --layout hundred", "data/hundred/SavesDir", null,
        "The save folder \"{0}/data/hundred/SavesDir\" cannot be used: it is a file, not a folder.")]
    // A way into /proc, where not even root may make a file, stands for a folder that is not the player's to write in.
    [InlineData("data", "data/SavesDir", "/proc", "The save folder \"{0}/data/SavesDir\" cannot be written to.")]
    public void AFolderThatCannotHoldTheSavesIsRefusedByNameInTheGamesWords(
        string dataFolder, string spoilt, string? linkTo, string line)
    {
        using var root = new TemporaryFolder();
        var inTheWay = Path.Combine(root.FullName, spoilt);
        // Only the parents are made, as the last part of the path must stay free for the file or
        // link: "data/hundred/SavesDir" makes data/hundred here.
        Directory.CreateDirectory(Path.GetDirectoryName(inTheWay)!);
        // The target is stored as given, so "gone" is looked up beside the link, where nothing has
        // that name.
        if (linkTo != null) File.CreateSymbolicLink(inTheWay, linkTo);
        else File.WriteAllText(inTheWay, "");
        using var game = new RunningGame($"--data-dir {root.FullName}/{dataFolder}");

        Assert.Equal(1, game.WaitForExit());
        Assert.Equal($"Vorrelin: {string.Format(line, root.FullName)} Choose another one with --data-dir.", Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }

    [Fact]
    public void ACopyOnAFolderInUseIsRefusedBeforeItTouchesAFileAndAKilledCopyLeavesTheFolderFree()
    {
        // The relative folder is resolved against the working directory, which RunningGame sets to
        // its temporary home. That is why the path is built from Home below.
        using var first = new RunningGame("--log --data-dir data", Offscreen);
        first.WaitForLine("ready");
        var data = Path.Combine(first.Home.FullName, "data");
        var save = Path.Combine(data, "SavesDir", "Vorrelin.IS");
        File.WriteAllBytes(save, new byte[20]);
        File.WriteAllText(Path.Combine(data, "preferences.ini"), "character=4");
        // The times are set back only after the first copy is ready and both files are written, so
        // that a later difference points to the copies that should have been refused.
        var untouched = Aged(data);

        (RunningGame Copy, string Name)[] seconds =
            [(new RunningGame($"--data-dir {data}"), "Vorrelin"), (RunningGame.Workbench($"play Level2 --data-dir {data}"), "Workbench")];
        foreach (var (second, name) in seconds)
            using (second)
            {
                Assert.Equal(1, second.WaitForExit());
                Assert.Equal($"{name}: The data folder \"{data}\" is in use by another copy of the game. "
                    + "Close that one first, or choose another folder with --data-dir.", Assert.Single(second.Errors));
            }
        // This comparison has to come before the run with the hundred layout, which puts a folder
        // of its own inside this one and so changes the listing.
        Assert.Equal(untouched, Times(data));
        // The hundred levels keep their saves in a folder of their own.
        using (var hundred = RunningGame.Workbench($"play Level2 --layout hundred --data-dir {data}"))
            Assert.Equal(0, hundred.WaitForExit());

        // A killed process gets no chance to give up its claim, so the next run succeeds only if
        // the claim ends with the process that held it.
        first.Kill();
        using var after = RunningGame.Workbench($"play Level2 --data-dir {data}");
        Assert.Equal(0, after.WaitForExit());
        // The save was filled with zero bytes above, so this text can only have been written by a
        // run that could use the folder.
        Assert.Contains("highest_level\u0002", File.ReadAllText(save), StringComparison.Ordinal);
    }

    [Fact]
    public void AProcessThatReadsTheOptionsAgainKeepsItsClaimAndOthersStayShutOut()
    {
        using var data = new TemporaryFolder();
        // The claim is taken by the test process itself, so the second reading below comes from
        // the holder, while the workbench, a separate process, must be refused.
        var options = ReadOptions("--data-dir", data.FullName);

        Assert.Equal(options, ReadOptions("--data-dir", data.FullName));
        using var other = RunningGame.Workbench($"play Level1 --data-dir {data.FullName}");
        Assert.Equal(1, other.WaitForExit());
        Assert.Contains("is in use by another copy of the game", Assert.Single(other.Errors));
    }

    /// <summary>
    /// What a start that was killed leaves, and what a run of another user leaves: a link to a folder stands for a lock file
    /// that this user may not read, since not even root can open it as a file.
    /// </summary>
    [Fact]
    public void ATrialFileLeftBehindIsClearedAwayAndALockFileThatCannotBeOpenedIsMadeAfresh()
    {
        using var data = new TemporaryFolder();
        var saves = Directory.CreateDirectory(Path.Combine(data.FullName, "SavesDir")).FullName;
        File.WriteAllText(Path.Combine(data.FullName, ".vorrelin-trial-left.tmp"), "");
        File.WriteAllText(Path.Combine(saves, ".vorrelin-trial-left.tmp"), "");
        // The link sits where the lock file belongs and leads to the data folder, so opening it as
        // a file fails.
        File.CreateSymbolicLink(Path.Combine(saves, "in-use.lock"), data.FullName);

        ReadOptions("--data-dir", data.FullName);

        // The exact list proves two things at once: both trial files are gone, and a lock file is
        // there. The null LinkTarget below then shows that it is a real file and no longer the
        // link.
        Assert.Equal([Path.Combine(saves, "in-use.lock")], Directory.GetFiles(data.FullName, "*", SearchOption.AllDirectories));
        Assert.Null(new FileInfo(Path.Combine(saves, "in-use.lock")).LinkTarget);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PreferencesThatCannotBeReadAreToldOnStandardErrorAndPlayGoesOn(bool log)
    {
        using var data = new TemporaryFolder();
        // A folder under the name of the preferences file makes reading fail even for root, whom
        // file permissions would not stop.
        var preferences = Directory.CreateDirectory(Path.Combine(data.FullName, "preferences.ini")).FullName;
        using var game = new RunningGame($"--size 320x180 --data-dir {data.FullName}{(log ? " --log" : "")}", Offscreen);
        // Without --log there is no "ready" line to wait for, so the warning alone has to do.
        // WaitUntil fails if the process ends early, and the exit code of 0 below confirms that
        // the game was still able to close normally.
        game.WaitUntil(() => !game.Errors.IsEmpty && (!log || game.Output.Contains("ready")), "a warning and play");

        Assert.Equal($"The preferences file \"{preferences}\" could not be read, and the game goes on without it: "
            + "it is a folder, not a file.", Assert.Single(game.Errors));
        Assert.Equal(0, game.Close());
    }

    [Theory]
    [InlineData(true)]
    // Mesa would complain that it cannot keep its own cache there either.
    [InlineData(false, "XDG_CACHE_HOME=/proc", "MESA_SHADER_CACHE_DISABLE=true")]
    public void ItRunsWithoutASoundCardKeepsEachLayoutsDataApartHoldingSavesOnlyAndClosesCleanly(
        bool cached, params string[] environment)
    {
        // RunningGame applies these settings after its own defaults, so "none" replaces its dummy
        // sound driver and, in the second case, /proc replaces its cache folder.
        using var game = new RunningGame("--log --layout hundred --size 320x180",
            [Offscreen, "SDL_AUDIO_DRIVER=none", .. environment]);
        game.WaitForLine("ready");

        var data = Path.Combine(game.Home.FullName, "Vorrelin");
        Assert.True(Directory.Exists(Path.Combine(data, "hundred")));
        // The game is closed before the files are listed, because the start-up profile is written
        // only at the end.
        Assert.Equal(0, game.Close());
        Assert.Empty(game.Errors);
        // The runtime's start-up profile is written at the end, to the cache if there is one that can be written.
        Assert.Equal([Path.Combine(data, "hundred", "SavesDir", "in-use.lock")], Directory.GetFiles(data, "*", SearchOption.AllDirectories));
        Assert.Equal(cached, File.Exists(Path.Combine(game.Home.FullName, "cache", "Vorrelin", "startup.profile")));
    }

    [Fact]
    public void RealKeysMoveThePictureInARealWindowAndTheGameIsHeard()
    {
        // Both are shares of the picture's pixels. At 640 by 360, Calm is 6,912 pixels and
        // Scrolled is 34,560, and the gap between them keeps drifting clouds from passing for
        // scrolling.
        const float Calm = 0.03f, Scrolled = 0.15f;
        using var display = new VirtualDisplay();
        using var game = new RunningGame($"--log --scene Level2 --size {VirtualDisplay.Width}x{VirtualDisplay.Height}",
            display.Setting, "SDL_AUDIO_DRIVER=disk", "SDL_AUDIO_DISK_OUTPUT_FILE=sound.raw");
        game.WaitForLine("ready");
        Assert.Equal(["scene Level2", "ready"], game.Output);

        // Once the wipe has opened, only clouds and the heroine stir until a key is pressed.
        var waiting = display.Pixels();
        // Arguments are evaluated from left to right, so the old picture is compared with a new
        // one that then takes its place. Two identical pictures are refused too, since a running
        // level always has something moving. When the wait ends, the variable holds the calm
        // picture against which scrolling is measured.
        game.WaitUntil(() =>
            ShareChanged(waiting, waiting = display.Pixels()) is > 0 and < Calm && IsOpen(waiting), "a calm picture");

        // No keyup follows, so Right stays down while the loop below keeps pressing space.
        display.Send("mousemove 10 10 keydown Right");
        game.WaitUntil(() =>
        {
            display.Send("key space");
            return ShareChanged(waiting, display.Pixels()) > Scrolled;
        }, "a picture that follows the keys");

        var sound = Path.Combine(game.Home.FullName, "sound.raw");
        // Silence is written as zeros, so one nonzero value is enough to show that something was
        // played.
        game.WaitUntil(() => MemoryMarshal.Cast<byte, int>(File.ReadAllBytes(sound)).ContainsAnyExcept(0), "a sound");
        Assert.Equal(0, game.Close());
        Assert.DoesNotContain(game.Errors, line => line.Contains("Exception"));
    }

    [Fact]
    public void OnAPhoneTapsInARealWindowPauseChangeASettingAndSaveIt()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(
            $"--log --scene Level1 --platform android --data-dir data --size {VirtualDisplay.Width}x{VirtualDisplay.Height}",
            display.Setting);
        game.WaitForLine("ready");
        // Not even the drivers that SDL tries first and passes over may have a word to say.
        Assert.Empty(game.Errors);

        // The tap is repeated on each round, so one that comes before the game is ready to take it
        // does no harm.
        game.WaitUntil(() =>
        {
            Tap(610, 29);
            return IsPanelAt(445);
        }, "the pause panel");
        Tap(320, 220);
        // The probe moves from 445 to 500 to tell this panel from the pause panel. It works only
        // while the pause panel does not reach that far to the right.
        game.WaitUntil(() => IsPanelAt(500), "the settings panel");
        Tap(320, 84);
        game.WaitUntil(() => Green(PixelAt(470, 82)) < 120, "the sound switch going dark");
        Tap(320, 287);

        var save = Path.Combine(game.Home.FullName, "data", "SavesDir", "Vorrelin.IS");
        game.WaitUntil(() => File.Exists(save), "a save file");
        Assert.Contains("sound_disabled\u0001", File.ReadAllText(save), StringComparison.Ordinal);

        void Tap(int x, int y) => display.Send($"mousemove {x} {y} click 1");
        int PixelAt(int x, int y) => display.Pixels()[y * VirtualDisplay.Width + x];
        // The mask drops the top byte, which carries no colour, before the exact comparison. Row
        // 200 must stay free of text and buttons at the columns probed.
        bool IsPanelAt(int x) => (PixelAt(x, 200) & 0xffffff) == 0xfff4dc;
    }

    /// <summary>Sets back the times of a folder and all in it, so that even a read would show, and returns them.</summary>
    static string[] Aged(string folder)
    {
        var longAgo = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        foreach (var entry in Entries(folder)) entry.LastWriteTimeUtc = entry.LastAccessTimeUtc = longAgo;
        return Times(folder);
    }

    /// <summary>
    /// The "O" format keeps times to 100 nanoseconds, so even a small change shows when two
    /// listings are compared.
    /// </summary>
    static string[] Times(string folder) =>
        [.. Entries(folder).Select(entry => $"{entry.FullName} {entry.LastAccessTimeUtc:O} {entry.LastWriteTimeUtc:O}")];

    /// <summary>
    /// The folder itself is appended because making or removing a file changes the times of the
    /// folder that holds it.
    /// </summary>
    static IEnumerable<FileSystemInfo> Entries(string folder) =>
        new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories).Append(new DirectoryInfo(folder));

    /// <summary>Whether daylight has reached the top left corner, which the opening circle uncovers last.</summary>
    static bool IsOpen(int[] pixels) => Green(pixels[0]) > 100;

    /// <summary>
    /// A difference of up to 8 levels counts as no change. The cast applies to the count, which
    /// keeps the division from being done in whole numbers: 23,040 changed pixels of 230,400 give
    /// 0.1. Both pictures must have the same size.
    /// </summary>
    static float ShareChanged(int[] before, int[] after) =>
        (float)before.Zip(after).Count(pair => Math.Abs(Green(pair.First) - Green(pair.Second)) > 8) / before.Length;

    /// <summary>
    /// The shift binds tighter than the mask, so 0xfff4dc gives 0xf4, or 244.
    /// </summary>
    static int Green(int pixel) => pixel >> 8 & 255;

    /// <summary>The options as this process's host would take them, with what it holds claimed.</summary>
    static HostOptions ReadOptions(params string[] arguments)
    {
        var command = new RootCommand();
        foreach (var option in CommonOptions.All) command.Add(option);
        return CommonOptions.Read(command.Parse(arguments), () => "", () => SystemLanguage.English);
    }
}
