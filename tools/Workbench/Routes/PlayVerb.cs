using System.CommandLine;

namespace Vorrelin.Workbench;

/// <summary>"play": proves levels by playing their routes.</summary>
static class PlayVerb
{
    static readonly Argument<string[]> Scenes =
        new("SCENE") { Description = "Levels, \"all\" or \"campaign\"", Arity = ArgumentArity.OneOrMore };
    static readonly Option<int> Fps = new("--fps")
    {
        Description = "Frames a second",
        HelpName = "N",
        DefaultValueFactory = _ => 60,
    };
    static readonly Option<bool> Trace = new("--trace") { Description = "Print every step and landing" };

    public static Command Create()
    {
        var verb = Setup.Verb("play", "Plays levels along their stored routes", Run);
        verb.Add(Scenes);
        verb.Add(Fps);
        verb.Add(Trace);
        return verb;
    }

    static int Run(Setup setup, ParseResult parsed)
    {
        var fps = parsed.GetValue(Fps);
        if (fps is < 10 or > 1000) throw new StartupException("--fps takes a number from 10 to 1000.");
        var tally = new Tally();
        if (parsed.GetRequiredValue(Scenes) is ["campaign"]) return PlayCampaign(setup, fps, tally);
        var levels = new GameContent(setup.Layout).NumberedLevels;
        foreach (var scene in parsed.GetRequiredValue(Scenes).SelectMany(name => name == "all" ? levels : [name]))
        {
            var host = setup.Start(scene);
            host.FrameSeconds = 1f / fps;
            var run = Play(scene, new Autoplay(host) { Trace = parsed.GetValue(Trace) ? Console.WriteLine : null });
            Console.WriteLine(run);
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
            Console.WriteLine($"FAILED {exception.Message}");
            tally.Add(false);
        }
        return tally.Finish();
    }

    static LevelRun Play(string scene, Autoplay player)
    {
        try
        {
            return LevelRun.Play(player);
        }
        catch (Exception exception) when (exception is ContentException or InvalidOperationException)
        {
            return new LevelRun(scene, exception.Message, false, false, 0);
        }
    }
}
