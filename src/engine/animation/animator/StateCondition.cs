/*
 * Parses a condition once into alternatives of terms, then tests them against an animator's
 * integer values. Holds is true as soon as one alternative has all its terms true, and Parameters
 * names what the terms read.
 */
namespace LadleLane.Engine;

/// <summary>A test of an animator's parameters: "Show", "!Show", "index=2", "index>0"; a space means and, '|' means or.</summary>
public sealed class StateCondition
{
    private readonly Term[][] _alternatives;

    private StateCondition(Term[][] alternatives)
    {
        _alternatives = alternatives;
        Parameters = [.. alternatives.SelectMany(terms => terms).Select(term => term.Parameter).Distinct()];
    }

    public IReadOnlyList<string> Parameters { get; }

    public static StateCondition Parse(string text) =>
        new(Array.ConvertAll(text.Split('|'), terms => Array.ConvertAll(KeyText.Words(terms), Term.Parse)));

    internal bool Holds(Dictionary<string, int> values)
    {
        foreach (var terms in _alternatives)
        {
            // Starts false for an alternative without terms, which would otherwise hold at all
            // times.
            bool all = terms.Length > 0;
            foreach (var term in terms)
                all &= term.Holds(values.GetValueOrDefault(term.Parameter));
            if (all)
                return true;
        }
        return false;
    }

    private readonly record struct Term(string Parameter, string Comparison, int Operand)
    {
        public static Term Parse(string word)
        {
            // Two-character signs go first: splitting "index>=2" at "=" would leave "index>" as
            // the parameter.
            foreach (string comparison in (string[])["!=", ">=", "<=", "=", ">", "<"])
            {
                if (word.Split(comparison) is [var parameter, var operand])
                    return new Term(parameter, comparison, (int)KeyText.Number(operand));
            }
            // Bools are integers here, and an unset parameter reads as 0, so "!Show" holds until
            // Show is set to something else.
            return word.StartsWith('!') ? new Term(word[1..], "=", 0) : new Term(word, "!=", 0);
        }

        public bool Holds(int value) => Comparison switch
        {
            "=" => value == Operand,
            "!=" => value != Operand,
            ">=" => value >= Operand,
            "<=" => value <= Operand,
            ">" => value > Operand,
            _ => value < Operand,
        };
    }
}
