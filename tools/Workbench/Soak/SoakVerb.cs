using System.CommandLine;

namespace Vorrelin.Workbench;

/// <summary>"soak": random input through every scene of both layouts, on desktop and phone platforms.</summary>
static class SoakVerb
{
    static readonly PlatformKind[] Platforms = [PlatformKind.Desktop, PlatformKind.Android];

    static readonly Option<float> Minutes = new("--minutes")
    {
        Description = "Minutes of game time; 0 plays the one bout that the seed stands for",
        HelpName = "N",
        DefaultValueFactory = _ => 10,
    };

    public static Command Create()
    {
        var verb = Setup.Verb("soak", "Plays random input through every scene and reports what breaks", Run);
        verb.Add(Minutes);
        return verb;
    }

    /// <summary>The seed alone decides a bout's layout, scene, platform and input, so it is all that a report needs.</summary>
    static int Run(Setup setup, ParseResult parsed)
    {
        // The advertisement's scene has nothing to show unless the gate has sent the game there, as it does on phones.
        var venues = Enum.GetValues<Layout>()
            .SelectMany(layout => new GameContent(layout).SceneNames.Except([AdGate.AdScene]).Select(scene => (layout, scene)))
            .ToArray();
        new Random(0).Shuffle(venues);

        var (tally, played, reported) = (new Tally(), 0.0, 0.0);
        for (var seed = setup.Options.Seed; seed == setup.Options.Seed || played < parsed.GetValue(Minutes) * 60; seed++)
        {
            var (round, place) = Math.DivRem(seed & int.MaxValue, venues.Length);
            var ((layout, scene), platform) = (venues[place], Platforms[(round + place) % Platforms.Length]);
            var folder = Directory.CreateDirectory(Path.Combine(setup.Options.DataFolder, $"soak-{seed}"));
            var options = setup.Options with { Seed = seed, Platform = platform, DataFolder = folder.FullName };
            var failure = new Bout(new HeadlessHost(options, new GameContent(layout), scene)).Play();
            folder.Delete(recursive: true);

            played += Time.Now;
            tally.Add(failure == null);
            if (failure != null) Console.WriteLine($"FAILED {layout} {scene} on {platform}: {failure}\n    again: soak --seed {seed} --minutes 0");
            if (played - reported >= 600) Console.WriteLine($"{(reported = played) / 60:0} minutes played");
        }
        return tally.Finish();
    }
}
