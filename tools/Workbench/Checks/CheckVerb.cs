using System.CommandLine;

namespace Vorrelin.Workbench;

/// <summary>"check": opens every scene in every language and reports what is wrong with it.</summary>
static class CheckVerb
{
    static readonly SystemLanguage[] Spoken =
    [
        SystemLanguage.English, SystemLanguage.French, SystemLanguage.German, SystemLanguage.Italian, SystemLanguage.Spanish,
        SystemLanguage.Portuguese, SystemLanguage.Japanese, SystemLanguage.Korean, SystemLanguage.ChineseSimplified,
    ];

    static readonly Argument<string[]> Scenes = new("SCENE") { Description = "Only these scenes", Arity = ArgumentArity.ZeroOrMore };

    public static Command Create()
    {
        var verb = Setup.Verb("check", "Builds every scene in every language (or the one given) and reports content errors", Run);
        verb.Add(Scenes);
        return verb;
    }

    static int Run(Setup setup, ParseResult parsed)
    {
        var scenes = parsed.GetValue(Scenes) is [_, ..] named ? named : setup.SceneNames;
        var languages = parsed.GetValue(CommonOptions.Language) is { } only ? [only] : Spoken;
        var (inspector, tally) = (new Inspector(), new Tally());
        foreach (var scene in scenes)
        {
            var found = new List<(string Problem, SystemLanguage Language)>();
            foreach (var language in languages)
            {
                var host = setup.Start(scene, setup.Options with { Language = language });
                var problems = inspector.Inspect(host, thoroughly: language == languages[0]);
                found.AddRange(problems.Select(problem => (problem, language)));
                tally.Add(problems.Count == 0);
            }

            Console.WriteLine($"{scene,-20} {(found.Count == 0 ? "ok" : "FAILED")}");
            foreach (var same in found.GroupBy(entry => entry.Problem, entry => entry.Language))
                Console.WriteLine($"    {same.Key} [{(same.Count() == Spoken.Length ? "all" : string.Join(", ", same))}]");
        }
        if (parsed.GetValue(Scenes) is not [_, ..]) CheckScores(tally);
        return tally.Finish();
    }

    static void CheckScores(Tally tally)
    {
        foreach (var name in Score.Names)
        {
            var problems = ScoreCheck.Problems(() => Score.Load(name));
            tally.Add(problems.Count == 0);
            Console.WriteLine($"{"music/" + name,-20} {(problems.Count == 0 ? "ok" : "FAILED")}");
            foreach (var problem in problems) Console.WriteLine($"    {problem}");
        }
    }
}
