using System.Globalization;

namespace LadleLane.Game;

/// <summary>Reads lists of numbers out of table cells.</summary>
public static class ZoStringExtensions
{
    /// <summary>Splits at the separators (commas by default) and skips every piece that is not a whole number.</summary>
    public static List<int> SplitToIntList(this string value, params char[] separators)
    {
        var numbers = new List<int>();
        foreach (var piece in value.Split(separators.Length == 0 ? [','] : separators))
        {
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out var number))
            {
                numbers.Add(number);
            }
        }

        return numbers;
    }
}
