/*
 * Compiles a route's text once into nested closures, which Number and Holds then run against the
 * current Senses. The constructor splits the text into words and parses them by recursive descent:
 * ReadOperands handles one level of binary operators and ReadTerm a single operand. Both consume
 * the shared token queue, so the order of their calls is the grammar. Syntax errors therefore
 * surface at construction, not during play.
 */
using System.Text.RegularExpressions;

namespace Vorrelin.Workbench;

/// <summary>A number or a condition in a route, worked out afresh each time from what can be seen.</summary>
public sealed partial class Expression
{
    /// <summary>From the loosest binding to the tightest.</summary>
    static readonly string[][] Operators = [["or"], ["and"], ["<", ">", "<=", ">=", "=", "!="], ["+", "-"], ["*", "/", "%"]];

    readonly Queue<Word> tokens;
    readonly Word source;
    readonly Func<Senses, object> value;

    public Expression(Word text)
    {
        source = text;
        // Each word keeps its own place in the source, so that an error can point at it.
        tokens = new(Token().Matches(text.Text).Select(match => new Word(match.Value, text.Spot.Shifted(match.Index))));
        value = ReadOperands(0);
        // A complete expression leaves the queue empty; in "1 2" the 2 is left over and refused.
        if (tokens.TryPeek(out var extra)) throw extra.Unexpected("an operator or the end of the step");
    }

    public float Number(Senses senses) => AsNumber(value(senses));

    public bool Holds(Senses senses) => IsTrue(value(senses));

    /// <summary>
    /// Alternatives are tried in order, so "x&lt;=2.5" gives "x", "&lt;=" and "2.5", and the dot in
    /// a number is never taken for member access.
    /// </summary>
    [GeneratedRegex("""\d+(\.\d+)?|"[^"]*"|'[^']*'|\w+|[<>!]=|\S""")]
    private static partial Regex Token();

    static float AsNumber(object value) => value switch
    {
        bool flag => flag ? 1 : 0,
        string => float.NaN,
        _ => Convert.ToSingle(value),
    };

    /// <summary>NaN, which stands for something that is not there, is as false as 0.</summary>
    static bool IsTrue(object value) => AsNumber(value) is > 0 or < 0;

    /// <summary>
    /// One string is enough to compare both sides as text. Otherwise NaN equals nothing, itself
    /// included, so "!=" holds for something that is not there.
    /// </summary>
    static bool AreEqual(object a, object b) =>
        a is string || b is string ? a.ToString() == b.ToString() : AsNumber(a) == AsNumber(b);

    /// <summary>
    /// Both operands arrive already worked out, so "or" and "and" do not short-circuit.
    /// </summary>
    static object Apply(string sign, object a, object b) => sign switch
    {
        "or" => IsTrue(a) || IsTrue(b),
        "and" => IsTrue(a) && IsTrue(b),
        "=" => AreEqual(a, b),
        "!=" => !AreEqual(a, b),
        "<" => AsNumber(a) < AsNumber(b),
        ">" => AsNumber(a) > AsNumber(b),
        "<=" => AsNumber(a) <= AsNumber(b),
        ">=" => AsNumber(a) >= AsNumber(b),
        "+" => AsNumber(a) + AsNumber(b),
        "-" => AsNumber(a) - AsNumber(b),
        "*" => AsNumber(a) * AsNumber(b),
        "/" => AsNumber(a) / AsNumber(b),
        _ => AsNumber(a) % AsNumber(b),
    };

    static object Apply(string sign, object operand) => sign switch
    {
        "not" => !IsTrue(operand),
        "abs" => MathF.Abs(AsNumber(operand)),
        "sign" => MathF.CopySign(1, AsNumber(operand)),
        _ => -AsNumber(operand),
    };

    Func<Senses, object> ReadOperands(int level)
    {
        if (level == Operators.Length) return ReadTerm();
        var result = ReadOperands(level + 1);
        // The loop groups from the left: "10 - 4 - 3" is (10 - 4) - 3 = 3.
        while (tokens.TryPeek(out var sign) && Operators[level].Contains(sign.Text))
        {
            tokens.Dequeue();
            // The closure must hold a copy of the left side; had it captured result, which is
            // reassigned next, it would call itself without end.
            var (left, right) = (result, ReadOperands(level + 1));
            result = senses => Apply(sign.Text, left(senses), right(senses));
        }
        return result;
    }

    Func<Senses, object> ReadTerm()
    {
        var token = Take();
        if (tokens.TryPeek(out var dot) && dot.Text == ".")
        {
            tokens.Dequeue();
            var member = Take();
            return senses => senses.Read(token.Text.Trim('"'), member);
        }

        switch (token.Text)
        {
            case "(":
                var inner = ReadOperands(0);
                Take().OneOf(")");
                return inner;
            case "-" or "not" or "abs" or "sign":
                // Prefix words take a single term and so bind tighter than any binary operator:
                // "abs 2 - 5" is 2 - 5 = -3, and "abs (2 - 5)" is 3.
                var operand = ReadTerm();
                return senses => Apply(token.Text, operand(senses));
            case ['\'', .. var words, '\'']:
                return _ => words;
            case var name when Senses.Knows(name):
                return senses => senses.Read(name);
            default:
                var constant = token.ToNumber();
                return _ => constant;
        }
    }

    /// <summary>
    /// Running out of words is reported just past the end of the text.
    /// </summary>
    Word Take() =>
        tokens.TryDequeue(out var token) ? token : throw source.Spot.Shifted(source.Text.Length).Error("expected more");
}
