/*
 * Builds the "play" command, which runs scenes without a window and tells by its exit code how
 * they went. Setup.Verb calls Refuse before it makes the Setup, then Run, which gives each scene a
 * host of its own and plays it through Autoplay and LevelRun. A lone "campaign" goes to Campaign
 * instead. The Setup is shared by the whole run: it carries the fingerprint and the count of
 * warnings from one level to the next, so both have to be read once after each level.
 */
using System.CommandLine;

namespace Vorrelin.Workbench;

/// <summary>"play": proves levels by playing their routes.</summary>
static class PlayVerb
{
    static readonly Argument<string[]> Scenes =
        new("SCENE") { Description = "Levels, \"all\" or \"campaign\"", Arity = ArgumentArity.OneOrMore };
    public static readonly Option<int> Fps = new("--fps")
    {
        Description = "Frames a second",
        HelpName = "N",
        DefaultValueFactory = _ => 60,
    };
    static readonly Option<bool> Trace = new("--trace") { Description = "Print every step and landing" };
    static readonly Option<bool> Prints = new("--fingerprint")
    {
        Description = "Print a hash of every body's motion in each level, which a change that keeps play the same keeps",
    };

    public static Command Create()
    {
        var verb = Setup.Verb("play", "Plays levels along their stored routes", Run, Refuse);
        verb.Add(Scenes);
        verb.Add(Fps);
        verb.Add(Trace);
        verb.Add(Prints);
        return verb;
    }

    /// <summary>"campaign" is a run of its own, from the logo on.</summary>
    static void Refuse(ParseResult parsed, GameContent content)
    {
        var names = parsed.GetRequiredValue(Scenes);
        // Run takes the campaign's path only when the list is exactly this one word; beside other
        // names it would be started as a scene.
        if (names.Contains("campaign") && names.Length > 1) throw new StartupException("\"campaign\" is played alone.");
        Setup.RefuseUnknown(names.Except(["all", "campaign"]), content, levelsOnly: true);
    }

    static int Run(Setup setup, ParseResult parsed)
    {
        var fps = FramesPerSecond(parsed);
        var tally = new Tally();
        // Must come before the first Start, which hooks the fingerprint to the host it makes.
        if (parsed.GetValue(Prints)) setup.Fingerprint = new Fingerprint();
        if (parsed.GetRequiredValue(Scenes) is ["campaign"]) return PlayCampaign(setup, fps, tally);
        var levels = new GameContent(setup.Layout).NumberedLevels;
        // "all" is expanded where it stands, so "all" followed by a level's name plays that level
        // twice.
        foreach (var scene in parsed.GetRequiredValue(Scenes).SelectMany(name => name == "all" ? levels : [name]))
        {
            var host = setup.Start(scene);
            host.FrameSeconds = 1f / fps;
            var run = Play(setup, scene, new Autoplay(host) { Trace = parsed.GetValue(Trace) ? Console.WriteLine : null });
            // Take also resets the hash, so each level's fingerprint is independent of the levels
            // before it.
            Console.WriteLine(setup.Fingerprint is { } fingerprint ? $"{run} fingerprint {fingerprint.Take()}" : run);
            tally.Add(run.Failure == null);
        }
        return tally.Finish();
    }

    static int PlayCampaign(Setup setup, int fps, Tally tally)
    {
        try
        {
            new Campaign(setup, fps, tally).Play();
        }
        catch (InvalidOperationException exception)
        {
            // The exception ends the campaign and counts as one failure; a fingerprint printed
            // below then covers the steps up to there.
            Console.WriteLine($"FAILED {exception.Message}");
            tally.Add(false);
        }
        if (setup.Fingerprint is { } fingerprint) Console.WriteLine($"fingerprint {fingerprint.Take()}");
        return tally.Finish();
    }

    public static int FramesPerSecond(ParseResult parsed) => parsed.GetValue(Fps) is >= 10 and <= 1000 and var fps
        ? fps
        : throw new StartupException("--fps takes a number from 10 to 1000.");

    /// <summary>A level that the game warned in has failed, though cleared: a player would have lost it with the save.</summary>
    public static LevelRun Play(Setup setup, string scene, Autoplay player)
    {
        LevelRun run;
        try
        {
            run = LevelRun.Play(player);
        }
        catch (Exception exception) when (exception is ContentException or InvalidOperationException)
        {
            // Turned into a failed run, so that the levels after this one are still played.
            run = new LevelRun(scene, exception.Message, false, false, 0);
        }
        // HasWarned has to be asked first, even after a failure: asking marks the warnings as
        // seen, and a skipped call would blame them on the next level.
        return setup.HasWarned() && run.Failure == null ? run with { Failure = Setup.Warned } : run;
    }
}
