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
        tokens = new(Token().Matches(text.Text).Select(match => new Word(match.Value, text.Spot.Shifted(match.Index))));
        value = ReadOperands(0);
        if (tokens.TryPeek(out var extra)) throw extra.Unexpected("an operator or the end of the step");
    }

    public float Number(Senses senses) => AsNumber(value(senses));

    public bool Holds(Senses senses) => IsTrue(value(senses));

    [GeneratedRegex("""\d+(\.\d+)?|"[^"]*"|'[^']*'|\w+|[<>!]=|\S""")]
    private static partial Regex Token();

    static float AsNumber(object value) => value switch { bool flag => flag ? 1 : 0, string => float.NaN, _ => Convert.ToSingle(value) };

    static bool IsTrue(object value) => AsNumber(value) is > 0 or < 0;

    static bool AreEqual(object a, object b) => a is string || b is string ? a.ToString() == b.ToString() : AsNumber(a) == AsNumber(b);

    static object Apply(string sign, object a, object b) => (sign, AsNumber(a), AsNumber(b)) switch
    {
        ("or", _, _) => IsTrue(a) || IsTrue(b),
        ("and", _, _) => IsTrue(a) && IsTrue(b),
        ("=", _, _) => AreEqual(a, b),
        ("!=", _, _) => !AreEqual(a, b),
        ("<", var x, var y) => x < y,
        (">", var x, var y) => x > y,
        ("<=", var x, var y) => x <= y,
        (">=", var x, var y) => x >= y,
        ("+", var x, var y) => x + y,
        ("-", var x, var y) => x - y,
        ("*", var x, var y) => x * y,
        ("/", var x, var y) => x / y,
        (_, var x, var y) => x % y,
    };

    Func<Senses, object> ReadOperands(int level)
    {
        if (level == Operators.Length) return ReadTerm();
        var result = ReadOperands(level + 1);
        while (tokens.TryPeek(out var sign) && Operators[level].Contains(sign.Text))
        {
            tokens.Dequeue();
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
            var (_, member) = (Take(), Take());
            return senses => senses.Read(token.Text.Trim('"'), member);
        }

        switch (token.Text)
        {
            case "(":
                var inner = ReadOperands(0);
                Take().OneOf(")");
                return inner;
            case "-" or "not" or "abs" or "sign":
                var operand = ReadTerm();
                return senses => (token.Text, operand(senses)) switch
                {
                    ("not", var flag) => !IsTrue(flag),
                    ("abs", var number) => MathF.Abs(AsNumber(number)),
                    ("sign", var number) => MathF.CopySign(1, AsNumber(number)),
                    (_, var number) => -AsNumber(number),
                };
            case ['\'', .. var words, '\'']:
                return _ => words;
            case var name when Senses.Knows(name):
                return senses => senses.Read(name);
            default:
                var constant = token.ToNumber();
                return _ => constant;
        }
    }

    Word Take() => tokens.TryDequeue(out var token) ? token : throw source.Spot.Shifted(source.Text.Length).Error("expected more");
}
