/*
 * Evaluates the small language written in braces, such as {size * 2 + 1}. Fill hands each braced
 * text to Evaluate, which splits it into a queue of tokens and reads them by recursive descent:
 * Choice for ?:, Binary for operators, Operand for names, numbers, brackets and calls. These
 * methods consume the queue as they go, so their calls must follow the order of the text.
 */
using System.Text.RegularExpressions;

namespace BloomDrop.Content;

/// <summary>Works out what drawings write between braces. Values are texts, read as numbers when needed.</summary>
internal sealed partial class Expression
{
    /// <summary>
    /// Loosest first; the index is the level that Binary works at.
    /// </summary>
    private static readonly string[][] OperatorsByPrecedence =
        [["or"], ["and"], ["==", "!=", ">", ">=", "<", "<="], ["+", "-"], ["*", "/", "%"]];

    private readonly Queue<string> _tokens;
    private readonly IReadOnlyDictionary<string, string> _values;

    private Expression(string text, IReadOnlyDictionary<string, string> values)
    {
        _tokens = new Queue<string>(Token().Matches(text).Select(token => token.Value));
        _values = values;
    }

    /// <summary>Replaces each {expression} in a text. A mistake is thrown as a <see cref="FormatException"/>.</summary>
    public static string Fill(string text, IReadOnlyDictionary<string, string> values) =>
        text.Contains('{') ? Braces().Replace(text, match => Evaluate(match.Groups[1].Value, values)) : text;

    public static bool IsTrue(string value) => value is not ("" or "0" or "false" or "none");

    private static string Evaluate(string text, IReadOnlyDictionary<string, string> values)
    {
        // The whole text is tried as a name first, so {ball-size} finds a value of that name,
        // where the tokens would mean ball minus size.
        if (values.TryGetValue(text, out var value))
            return value;

        var expression = new Expression(text, values);
        var result = expression.Choice();
        return expression._tokens.TryPeek(out var rest)
            ? throw new FormatException($"unexpected \"{rest}\" in {{{text}}}")
            : result;
    }

    private string Choice()
    {
        var condition = Binary(0);
        if (!Take("?"))
            return condition;

        // Both branches are worked out, since that is what moves the queue on; an unknown name in
        // the branch not taken is still a mistake.
        var whenTrue = Choice();
        Expect(":");
        var whenFalse = Choice();
        return IsTrue(condition) ? whenTrue : whenFalse;
    }

    private string Binary(int precedence)
    {
        if (precedence == OperatorsByPrecedence.Length)
            return Operand();

        // The right side is read one level tighter, so 1 + 2 * 3 gives 7, and equal operators
        // group from the left: 10 - 4 - 3 gives 3.
        var left = Binary(precedence + 1);
        while (OperatorsByPrecedence[precedence].FirstOrDefault(Take) is { } sign)
            left = Apply(sign, left, Binary(precedence + 1));
        return left;
    }

    private string Operand()
    {
        if (!_tokens.TryDequeue(out var token))
            throw new FormatException("an expression ends too early");

        switch (token[0])
        {
            // A sign takes just the next operand, so -2 + 5 is 3, not -7.
            case '-':
                return Numbers.Text(-Numbers.Parse(Operand()));
            case '!':
                return Truth(!IsTrue(Operand()));
            case '(':
                var inner = Choice();
                Expect(")");
                return inner;
            case '\'':
                return token.Trim('\'');
            case '#' or '.' or (>= '0' and <= '9'):
                return token;
            default:
                // A name before a bracket is a call, which needs at least one argument.
                if (Take("("))
                    return Functions.Call(token, Arguments(), _values);
                return _values.GetValueOrDefault(token) ?? throw new FormatException($"unknown name \"{token}\"");
        }
    }

    private List<string> Arguments()
    {
        List<string> arguments = [Choice()];
        while (Take(","))
            arguments.Add(Choice());
        Expect(")");
        return arguments;
    }

    /// <summary>
    /// "or" and "and" give back one of the two values, not 1 or 0, so {label or 'x'} falls back on
    /// x when label is empty, 0, false or none.
    /// </summary>
    private static string Apply(string sign, string left, string right) => sign switch
    {
        "or" => IsTrue(left) ? left : right,
        "and" => IsTrue(left) ? right : left,
        "==" => Truth(AreEqual(left, right)),
        "!=" => Truth(!AreEqual(left, right)),
        _ => Calculate(sign, Numbers.Parse(left), Numbers.Parse(right)),
    };

    private static string Calculate(string sign, double left, double right) => sign switch
    {
        ">" => Truth(left > right),
        ">=" => Truth(left >= right),
        "<" => Truth(left < right),
        "<=" => Truth(left <= right),
        "+" => Numbers.Text(left + right),
        "-" => Numbers.Text(left - right),
        "*" => Numbers.Text(left * right),
        "/" => Numbers.Text(left / right),
        _ => Numbers.Text(left % right),
    };

    /// <summary>
    /// 1 and 1.0 are equal as numbers; unless both sides are numbers, the texts must match exactly.
    /// </summary>
    private static bool AreEqual(string left, string right) =>
        Numbers.TryParse(left, out var a) && Numbers.TryParse(right, out var b) ? a == b : left == right;

    /// <summary>
    /// Digits rather than words, so that a comparison can be reckoned with: (a &gt; b) * 5 is 5 or
    /// 0.
    /// </summary>
    private static string Truth(bool value) => value ? "1" : "0";

    private bool Take(string token) => _tokens.TryPeek(out var next) && next == token && _tokens.TryDequeue(out _);

    private void Expect(string token)
    {
        if (!Take(token))
            throw new FormatException($"\"{token}\" is missing in an expression");
    }

    [GeneratedRegex(@"\{([^{}]*)\}")]
    private static partial Regex Braces();

    /// <summary>
    /// Alternatives are tried in order: quoted text stays whole, and &gt;= is found before the
    /// single-character case could split it.
    /// </summary>
    [GeneratedRegex(@"'[^']*'|[\d.]+|#?\w+|[=!<>]=|\S")]
    private static partial Regex Token();
}
