/*
 * Plays each requested level with Autoplay while a Sight judges its landings, and prints every
 * unseen one as it happens. Run gives each scene a new host, Sight and count, then adds them to
 * the totals that decide the exit code.
 */
using System.CommandLine;

namespace Vorrelin.Workbench;

/// <summary>"sight": plays the stored routes through the camera and finds the landings that the player could not see coming.</summary>
static class SightVerb
{
    static readonly Argument<string[]> Scenes = new("SCENE")
    {
        Description = "Levels, or \"all\"",
        Arity = ArgumentArity.ZeroOrMore,
        DefaultValueFactory = _ => ["all"],
    };

    public static Command Create()
    {
        // "all" is no scene name, so it is taken out before the names are checked.
        var verb = Setup.Verb("sight", "Finds the landings of the stored routes whose spot was out of the picture", Run,
            (parsed, content) => Setup.RefuseUnknown(parsed.GetRequiredValue(Scenes).Except(["all"]), content, levelsOnly: true));
        verb.Add(Scenes);
        verb.Add(PlayVerb.Fps);
        return verb;
    }

    static int Run(Setup setup, ParseResult parsed)
    {
        var fps = PlayVerb.FramesPerSecond(parsed);
        var content = new GameContent(setup.Layout);
        var (landings, unseen, failed) = (0, 0, 0);
        // "all" expands in place, so a level named beside it is played twice.
        foreach (var scene in parsed.GetRequiredValue(Scenes).SelectMany(name => name == "all" ? content.NumberedLevels : [name]))
        {
            var host = setup.Start(scene);
            host.FrameSeconds = 1f / fps;
            var (sight, missed) = ((Sight?)null, 0);
            var player = new Autoplay(host)
            {
                Watch = () =>
                {
                    // Created at the first call, not beside the player, because a new Sight looks
                    // up the heroine and camera of the current scene.
                    sight ??= new Sight(content.FindLevel(Scene.Name)!.Terrain);
                    if (sight.Look() is not { } landing) return;
                    Console.WriteLine(landing);
                    missed++;
                },
            };
            var run = PlayVerb.Play(setup, scene, player);
            if (run.Failure != null) failed++;
            // A failed run prints its failure in place of the counts, but its landings still enter
            // the totals.
            Console.WriteLine(run.Failure != null ? run : $"{scene,-10} {sight?.Landings ?? 0} landings, {missed} unseen");
            (landings, unseen) = (landings + (sight?.Landings ?? 0), unseen + missed);
        }
        Console.WriteLine($"{landings} landings, {unseen} unseen");
        // One unseen landing or one failed run is enough for exit code 1.
        return unseen == 0 && failed == 0 ? 0 : 1;
    }
}
