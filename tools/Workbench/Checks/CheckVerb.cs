/*
 * Checks content in three stages that feed one tally: the text table of each language, then the
 * scenes, then the scores. Create wires the verb to Run, which picks scenes and languages from the
 * command line and hands each started host to a single Inspector. Problems are gathered across
 * languages before printing, so one fault gives one line however many languages show it. The tally
 * turns the outcomes into the exit code.
 */
using System.CommandLine;

namespace Vorrelin.Workbench;

/// <summary>"check": reads the texts, opens every scene in every language, plays the scores, and reports what is wrong.</summary>
static class CheckVerb
{
    /// <summary>
    /// Order and length both matter: without a language option the first entry gets the thorough
    /// inspection, and the length decides when a problem is marked "all".
    /// </summary>
    static readonly SystemLanguage[] Spoken =
    [
        SystemLanguage.English, SystemLanguage.French, SystemLanguage.German, SystemLanguage.Italian, SystemLanguage.Spanish,
        SystemLanguage.Portuguese, SystemLanguage.Japanese, SystemLanguage.Korean, SystemLanguage.ChineseSimplified,
    ];

    static readonly Argument<string[]> Scenes =
        new("SCENE") { Description = "Only these scenes", Arity = ArgumentArity.ZeroOrMore };

    public static Command Create()
    {
        var verb = Setup.Verb("check", "Builds every scene in every language (or the one given) and reports content errors", Run,
            (parsed, content) => Setup.RefuseUnknown(parsed.GetValue(Scenes) ?? [], content));
        verb.Add(Scenes);
        return verb;
    }

    static int Run(Setup setup, ParseResult parsed)
    {
        // The list pattern needs at least one name, so both null and an empty array select every
        // scene.
        var scenes = parsed.GetValue(Scenes) is [_, ..] named ? named : setup.SceneNames;
        var languages = parsed.GetValue(CommonOptions.Language) is { } only ? [only] : Spoken;
        var inspector = new Inspector();
        var tally = new Tally();
        foreach (var language in languages.Select(Languages.Of)) Report($"text/{language}", LanguageCheck.Problems(language));

        // Phones have words of their own. All levels share one interface, so one of them stands for the rest there.
        var alsoOnPhone = parsed.GetResult(CommonOptions.Platform) is null or { Implicit: true }
            ? scenes.Except(scenes.Intersect(new GameContent(setup.Layout).LevelNames).Skip(1)).ToList()
            : [];
        foreach (var scene in scenes)
        {
            CheckScene(scene, scene, setup.Options);
            if (alsoOnPhone.Contains(scene))
                CheckScene($"{scene} (phone)", scene, setup.Options with { Platform = PlatformKind.Android });
        }

        // Scores belong to no scene, so naming scenes on the command line skips them.
        if (parsed.GetValue(Scenes) is not [_, ..])
            foreach (var name in Score.Names) Report($"music/{name}", ScoreCheck.Problems(() => Score.Load(name)));
        return tally.Finish();

        void CheckScene(string title, string scene, HostOptions options)
        {
            var found = new List<(string Problem, SystemLanguage Language)>();
            foreach (var language in languages)
            {
                // Each language gets a new host, because inspection steps and rearranges the
                // scene.
                var host = setup.Start(scene, options with { Language = language });
                // A gamepad adds its buttons to the hints, so the languages after the first are read with one plugged in.
                if (language != languages[0]) Input.PlugInGamepad();
                var problems = inspector.Inspect(host, thoroughly: language == languages[0]);
                // Asked after the inspection, so that warnings given while the scene ran count
                // against this language too.
                if (setup.HasWarned()) problems.Add(Setup.Warned);
                found.AddRange(problems.Select(problem => (problem, language)));
                tally.Add(problems.Count == 0);
            }
            // A problem found in English and French ends in "[English, French]", and one found in
            // all nine in "[all]". With a single language chosen the count stays at one, so that
            // language is named.
            Print(title, [.. found.GroupBy(entry => entry.Problem, entry => entry.Language)
                .Select(same => $"{same.Key} [{(same.Count() == Spoken.Length ? "all" : string.Join(", ", same))}]")]);
        }

        void Report(string title, List<string> problems)
        {
            tally.Add(problems.Count == 0);
            Print(title, problems);
        }
    }

    static void Print(string title, List<string> problems)
    {
        Console.WriteLine($"{title,-26} {(problems.Count == 0 ? "ok" : "FAILED")}");
        foreach (var problem in problems) Console.WriteLine($"    {problem}");
    }
}
