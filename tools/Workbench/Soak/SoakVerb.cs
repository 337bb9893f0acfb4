using System.CommandLine;

namespace Vorrelin.Workbench;

/// <summary>"soak": random input through every scene of both layouts, on desktop and phone platforms.</summary>
static class SoakVerb
{
    const float SecondsPerReport = 1800;

    /// <summary>More than the save file and its two copies take.</summary>
    const int SaveBytes = 4096;

    static readonly Option<float> Minutes = new("--minutes")
    {
        Description = "Minutes of game time; 0 plays the one bout that the seed stands for",
        HelpName = "N",
        DefaultValueFactory = _ => 10,
    };

    public static Command Create()
    {
        var verb = Setup.Verb("soak", "Plays random input through the scenes; the seed picks layout, platform and language", Run);
        verb.Add(Minutes);
        return verb;
    }

    static int Run(Setup setup, ParseResult parsed)
    {
        var (tally, played, reported) = (new Tally(), 0.0, 0.0);
        for (var seed = setup.Options.Seed; seed == setup.Options.Seed || played < parsed.GetValue(Minutes) * 60; seed++)
        {
            var venue = Venue.Of(seed);
            var folder = Directory.CreateDirectory(Path.Combine(setup.Options.DataFolder, $"soak-{seed}"));
            var failure = new Bout(setup.Watch(venue.Open(seed, folder.FullName))).Play();
            folder.Delete(recursive: true);

            played += Time.Now;
            tally.Add(failure == null);
            if (failure != null) Console.WriteLine($"FAILED {venue}: {failure}\n    again: soak --seed {seed} --minutes 0");
            if (played - reported >= SecondsPerReport) Console.WriteLine($"{(reported = played) / 60:0} minutes played");
            if (!setup.HasWarned() || TakesSaves(setup.Options.DataFolder)) continue;
            Console.WriteLine($"The data folder \"{setup.Options.DataFolder}\" takes no more saves, so the soak stops.");
            break;
        }
        return tally.Finish();
    }

    /// <summary>
    /// Whether a save would still fit. A warning is the game's fault when it would, but when it would not, every bout
    /// after would fail on the same full disk, and their reports would hide any other fault.
    /// </summary>
    static bool TakesSaves(string folder)
    {
        var trial = Path.Combine(folder, Path.GetRandomFileName());
        try
        {
            File.WriteAllBytes(trial, new byte[SaveBytes]);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        finally
        {
            File.Delete(trial);
        }
    }
}
