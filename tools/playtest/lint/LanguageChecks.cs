/*
 * Holds the text table of each language against the English one, and the letters of some languages
 * against the game's typeface. Both checks draw on Tables(), which passes over a language whose
 * table does not exist, and then narrow that list by language code. Findings are filed under the
 * address of the table concerned.
 */
using System.Text;
using System.Text.RegularExpressions;
using LadleLane.Engine;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Every language's text table beside the English one: the same rows, the same placeholders, and letters that draw.</summary>
internal static partial class LanguageChecks
{
    private const string English = "cdlan/cd9_lan_en";

    /// <summary>The languages whose letters the game's own typeface must hold; the others fall back to the system's typefaces.</summary>
    private static readonly HashSet<string> HouseLanguages = ["en", "fr", "es", "ptbr", "ger"];

    [Check]
    private static void TablesMatchEnglish(Lint lint)
    {
        var english = Lint.Rows(English).ToDictionary(row => (int)row["id"]!, row => (string)row["lan"]!);
        foreach (var (language, table) in Tables().Where(pair => pair.Language != "en"))
        {
            // The rows stay a list rather than a dictionary, so that their order in the file
            // survives for the sorting test at the end of the loop.
            var rows = Lint.Rows(table).Select(row => ((int)row["id"]!, (string)row["lan"]!)).ToList();
            var ids = rows.Select(row => row.Item1).ToHashSet();
            foreach (int id in english.Keys.Where(id => !ids.Contains(id)))
                lint.Report(table, $"no text {id}");
            foreach (var (id, text) in rows)
            {
                if (!english.TryGetValue(id, out var original))
                    lint.Report(table, $"text {id} is not in the English table");
                else
                    lint.Require(Placeholders(text).SequenceEqual(Placeholders(original)), table, $"text {id} has other placeholders than the English");
            }

            // Compares the ids with a sorted copy of themselves. 1, 2, 5 passes and 1, 5, 2 is
            // reported; equal neighbours such as 2, 2 do not count as unsorted.
            lint.Require(rows.Select(row => row.Item1).SequenceEqual(rows.Select(row => row.Item1).Order()), table, $"the {language} rows are not sorted by id");
        }
    }

    [Check]
    private static void HouseTypefaceDrawsEveryLetter(Lint lint)
    {
        foreach (var (_, table) in Tables().Where(pair => HouseLanguages.Contains(pair.Language)))
        {
            // Runes are used rather than chars, so that a character beyond U+FFFF is looked up
            // whole and not as two surrogates.
            var missing = Lint.Rows(table)
                .SelectMany(row => ((string)row["lan"]!).EnumerateRunes())
                .Where(rune => !Rune.IsControl(rune) && !Rune.IsWhiteSpace(rune))
                .Distinct()
                .Where(rune => Typefaces.Find(rune.Value, "en").IsFallback);
            foreach (var rune in missing)
                lint.Report(table, $"the game's typeface has no \"{rune}\" (U+{rune.Value:X4})");
        }
    }

    private static IEnumerable<(string Language, string Table)> Tables() =>
        ZoDialog_popup_language.Languages.Select(language => (language, $"cdlan/cd9_lan_{language}")).Where(pair => Assets.Exists<TextAsset>(pair.Item2));

    /// <summary>
    /// Sorting lets a translation change the order of its placeholders but not their number: "{1}
    /// of {0}" agrees with "{0}/{1}", while "{0} {0}" does not agree with "{0}".
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
