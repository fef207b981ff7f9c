/*
 * Cuts key notation into time, value and ease, leaving the value as text for the caller to
 * convert.
 */
using System.Globalization;

namespace LadleLane.Engine;

/// <summary>Reads the notation that curves, gradients and tracks share: "time:value[:ease] ...", or one lone value.</summary>
internal static class KeyText
{
    public static (float Time, string Value, Ease Ease)[] Split(string text)
    {
        // Without a colon the whole trimmed text is one value at time 0, inner spaces included;
        // blank text gives one key with an empty value.
        if (!text.Contains(':'))
            return [(0, text.Trim(), Ease.Default)];

        var keys = Array.ConvertAll(Words(text), Key);
        for (int i = 1; i < keys.Length; i++)
        {
            // Equal times pass, so "0:1 1:2 1:5" can hold a jump at 1; only a step back throws.
            if (keys[i].Time < keys[i - 1].Time)
                throw new FormatException($"The keys of \"{text}\" are not in time order.");
        }
        return keys;
    }

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    public static float Number(string text) => text switch
    {
        "true" => 1,
        "false" => 0,
        _ => float.Parse(text, CultureInfo.InvariantCulture),
    };

    private static (float Time, string Value, Ease Ease) Key(string word)
    {
        var pieces = word.Split(':');
        var ease = Ease.Default;
        // With two pieces the ease stays Default; an unknown third piece throws.
        if (pieces.Length is < 2 or > 3 || (pieces.Length == 3 && !Enum.TryParse(pieces[2], ignoreCase: true, out ease)))
            throw new FormatException($"\"{word}\" is not time:value or time:value:ease.");
        return (Number(pieces[0]), pieces[1], ease);
    }
}
