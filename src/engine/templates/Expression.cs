/*
 * Fills the holes of a template text and works out conditions and loop rows for Markup. Fill swaps
 * a hole for the parameter of that exact name, and gives other holes to a small parser: Sum calls
 * Product, Product calls Operand, and Operand goes back to Sum for brackets. They share one token
 * queue and use it up from the front, so an instance evaluates its text once.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace LadleLane.Engine;

/// <summary>The "${...}" holes of a template: a parameter's text, or arithmetic on parameters and numbers.</summary>
internal sealed partial class Expression
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private readonly Queue<string> _tokens;
    private readonly Dictionary<string, string> _scope;

    private Expression(string text, Dictionary<string, string> scope)
    {
        _tokens = new Queue<string>(Token().Matches(text).Select(match => match.Value));
        this._scope = scope;
    }

    /// <summary>
    /// The whole hole is looked up first, so a parameter's text goes in unchanged even if it is no
    /// number; arithmetic is tried when no parameter has that name.
    /// </summary>
    public static string Fill(string text, Dictionary<string, string> scope) => !text.Contains('$')
        ? text
        : Hole().Replace(text, hole => scope.GetValueOrDefault(hole.Groups[1].Value) ?? new Expression(hole.Groups[1].Value, scope).Evaluate());

    /// <summary>"a=b" and "a!=b" compare texts; anything else (an address with a query too) holds unless it is empty, "0" or "false".</summary>
    public static bool IsTrue(string text) => text.Split('=') is [var left, var right] && !left.Contains('?')
        ? (left.TrimEnd('!').Trim() == right.Trim()) != left.EndsWith('!')
        : text is not ("" or "0" or "false");

    /// <summary>The turns of a loop: "1..3", "a b c", or rows of several values such as "a 1; b 2".</summary>
    public static IEnumerable<string[]> Rows(string each, int width)
    {
        // Both ends count: "1..3" gives 1, 2 and 3, while "3..1" gives no rows, as the count is
        // held at zero.
        if (each.Split("..") is [var from, var to] && int.TryParse(from, out int first) && int.TryParse(to, out int last))
            return Enumerable.Range(first, Math.Max(0, last - first + 1)).Select(number => new[] { $"{number}" });
        // With one value per turn, a semicolon keeps blanks inside the values: "a b; c" gives "a
        // b" and "c".
        return width == 1
            ? each.Split(each.Contains(';') ? ';' : ' ', Tidy).Select(value => new[] { value })
            : each.Split(';', Tidy).Select(row => row.Split(' ', Tidy));
    }

    [GeneratedRegex(@"\$\{([^}]*)\}")]
    private static partial Regex Hole();

    [GeneratedRegex(@"[\w.]+|\S")]
    private static partial Regex Token();

    private string Evaluate()
    {
        double value = Sum();
        // Adding 0.0 turns a negative zero into zero, and rounding hides binary noise: 0.1+0.2
        // comes out as 0.3. Tokens left over mean bad syntax, as in "2 3".
        return _tokens.Count == 0
            ? Math.Round(value + 0.0, 5).ToString(CultureInfo.InvariantCulture)
            : throw new FormatException($"unexpected \"{_tokens.Peek()}\"");
    }

    private bool Accept(string token) => _tokens.TryPeek(out string? next) && next == token && _tokens.TryDequeue(out _);

    private double Sum()
    {
        double value = Product();
        while (true)
        {
            if (Accept("+"))
                value += Product();
            else if (Accept("-"))
                value -= Product();
            else
                return value;
        }
    }

    private double Product()
    {
        double value = Operand();
        while (true)
        {
            if (Accept("*"))
                value *= Operand();
            else if (Accept("/"))
                value /= Operand();
            else if (Accept("%"))
                value %= Operand();
            else
                return value;
        }
    }

    private double Operand()
    {
        // Minus and floor bind to the next operand alone: "floor 7/2" is 3.5, while "floor(7/2)"
        // is 3.
        if (Accept("-"))
            return -Operand();
        if (Accept("floor"))
            return Math.Floor(Operand());
        if (Accept("("))
        {
            double inner = Sum();
            return Accept(")") ? inner : throw new FormatException("a bracket is not closed");
        }

        string word = _tokens.TryDequeue(out string? next) ? next : "";
        // A parameter's text is parsed whole, so "-3" works here although Token would split it.
        return double.TryParse(_scope.GetValueOrDefault(word, word), CultureInfo.InvariantCulture, out double number)
            ? number
            : throw new FormatException($"\"{word}\" is neither a number nor a numeric parameter");
    }
}
