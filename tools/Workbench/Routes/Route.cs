/*
 * Turns the text of a route into a tree of steps, which Pilot walks while it plays. Read splits
 * the lines at semicolons, has ReadStep parse each piece, and nests the results under their "if"
 * or "while". Conditions and columns are kept as expressions, since their values depend on the
 * game at the moment a step is played.
 */
namespace Vorrelin.Workbench;

/// <summary>One step of a route. <see cref="Body"/> and <see cref="Otherwise"/> belong to "if" and "while".</summary>
public sealed record RouteStep(Word Source, string Verb, Expression? Argument, Expression? When)
{
    /// <summary>
    /// Filled by Read after the step is made; Otherwise stays empty without an "else", so an "if"
    /// that does not hold then plays nothing.
    /// </summary>
    public List<RouteStep> Body { get; } = [];
    public List<RouteStep> Otherwise { get; } = [];
}

/// <summary>Reads the [route] section of a level file. The steps are described in docs/levels.md.</summary>
public static class Route
{
    static readonly string[] BareVerbs = ["left", "right", "drift", "press", "release", "land", "else", "end"];
    static readonly string[] VerbsWithArgument = ["go", "hop", "leap", "stay", "aim", "wait", "until", "if", "while"];

    public static List<RouteStep> Read(IEnumerable<Word> lines)
    {
        var route = new List<RouteStep>();
        var open = new Stack<(RouteStep Block, List<RouteStep> Outer)>();
        var steps = route;
        foreach (var step in lines.SelectMany(line => line.Split(';')).Select(ReadStep))
        {
            if (step.Verb is "else" or "end" && open.Count == 0) throw step.Source.Unexpected("a step");
            // Peek leaves the block open, for its "end" to close. "if card; left; else; right;
            // end; land" gives a route of two steps, "if" and "land", with "left" in Body and
            // "right" in Otherwise.
            if (step.Verb == "else") steps = open.Peek().Block.Otherwise;
            else if (step.Verb == "end") steps = open.Pop().Outer;
            else steps.Add(step);

            if (step.Verb is not ("if" or "while")) continue;
            // Pushed before steps changes, so that "end" returns to the list that holds this
            // block.
            open.Push((step, steps));
            steps = step.Body;
        }
        return open.Count == 0 ? route : throw open.Peek().Block.Source.Spot.Error("expected an \"end\" for this step");
    }

    static RouteStep ReadStep(Word text)
    {
        var words = text.Split(' ');
        var verb = words[0].OneOf([.. VerbsWithArgument, .. BareVerbs]);
        if (BareVerbs.Contains(verb))
            return words.Count == 1 ? new RouteStep(text, verb, null, null) : throw words[1].Unexpected("\";\"");

        const string When = " when ";
        var rest = text.From(verb.Length);
        // Only "leap" may have a second expression: "leap 12 when top" aims at column 12 and
        // double jumps once "top" holds. Without it When is null, and Pilot waits for the top of
        // the jump.
        var cut = verb == "leap" ? rest.Text.IndexOf(When) : -1;
        if (cut < 0) return new RouteStep(text, verb, new Expression(rest), null);
        var column = new Expression(rest with { Text = rest.Text[..cut] });
        return new RouteStep(text, verb, column, new Expression(rest.From(cut + When.Length)));
    }
}
