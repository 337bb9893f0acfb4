namespace Vorrelin.Workbench;

/// <summary>Runs a scene for a moment and puts it through the checks.</summary>
public sealed class Inspector
{
    /// <summary>Short of the half second after which the briefest scenes move on.</summary>
    const int ThoroughFrames = 24;

    /// <summary>Enough for every component to start and for the texts to be set.</summary>
    const int QuickFrames = 2;

    // The text check comes late because it rearranges the scene: it shows what the hint check has to measure. The end check
    // starts a run of its own, which takes the place of the one inspected, so it comes last.
    readonly ISceneCheck[] checks =
    [
        new MissingReferenceCheck(), new AnimatorCheck(), new ArtCheck(), new TipCheck(), new TextCheck(), new HintCheck(),
        new EndCheck(),
    ];

    /// <param name="host">A run that has not yet made its first step.</param>
    /// <param name="thoroughly">False for a scene that has been inspected in another language.</param>
    public List<string> Inspect(HeadlessHost host, bool thoroughly)
    {
        var problems = new List<string>();
        try
        {
            for (var frame = 0; frame < (thoroughly ? ThoroughFrames : QuickFrames); frame++) host.Step();
            foreach (var check in checks.Where(check => thoroughly || check.DependsOnLanguage))
                problems.AddRange(check.Problems());
        }
        catch (Exception exception)
        {
            problems.Add(Describe(exception));
        }
        return [.. problems.Distinct()];
    }

    /// <summary>A content error speaks for itself; anything else is a bug, and needs to say where it happened.</summary>
    static string Describe(Exception exception)
    {
        var cause = exception.GetBaseException();
        if (cause is ContentException) return exception.Message;
        var ourFrame = cause.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains(nameof(Vorrelin)));
        return $"{exception.Message} {ourFrame?.Trim()}";
    }
}
