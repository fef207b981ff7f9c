using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Checks every shipped text table against the English one: the same ids in the same order, the same placeholders, and letters that draw.</summary>
internal static partial class LanguageTableChecks
{
    private const string English = "en";

    private static IEnumerable<string> Shipped => ZoDialog_popup_language.Languages.Where(ZoLanguageManager.HasTable);

    private static string TableOf(string language) => $"cdlan/cd9_lan_{language}";

    private static IEnumerable<(int Id, string Text)> Rows(string language) =>
        Lint.Rows(TableOf(language)).Select(row => ((int)row["id"]!, (string?)row["lan"] ?? ""));

    /// <summary>Only the first row of an id is shown, so a second one, even with the same text, hides a clash of two features.</summary>
    [Check]
    private static void TextIdsRiseOncePerRow(Lint lint)
    {
        foreach (string language in Shipped)
        {
            int last = int.MinValue;
            foreach (var (id, _) in Rows(language))
            {
                lint.Require(id > last, TableOf(language), id == last ? $"text {id} is given twice" : $"text {id} is out of order");
                last = Math.Max(last, id);
            }
        }
    }

    /// <summary>A missing row shows its bare id, and a lost placeholder drops a number from the sentence.</summary>
    [Check]
    private static void TablesMatchTheEnglish(Lint lint)
    {
        var english = Rows(English).ToDictionary(row => row.Id, row => row.Text);
        foreach (string language in Shipped.Where(language => language != English))
        {
            var table = TableOf(language);
            var texts = Rows(language).GroupBy(row => row.Id).ToDictionary(rows => rows.Key, rows => rows.First().Text);
            foreach (var (id, text) in english)
            {
                if (!texts.TryGetValue(id, out var translation))
                    lint.Report(table, $"no text {id}");
                else if (Placeholders(translation) != Placeholders(text))
                    lint.Report(table, $"text {id} has {Placeholders(translation)} where the English has {Placeholders(text)}");
            }

            foreach (int id in texts.Keys.Except(english.Keys))
                lint.Report(table, $"text {id} is not in the English table");
        }
    }

    /// <summary>The house typeface must carry every letter of the alphabetic scripts; Han, kana and Hangul come from the system's typefaces.</summary>
    [Check]
    private static void LettersDraw(Lint lint)
    {
        foreach (string language in Shipped)
        {
            foreach (var (id, text) in Rows(language))
            {
                foreach (var rune in text.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune) && !IsFromSystemTypefaces(rune.Value)).Distinct())
                {
                    var glyph = Typefaces.Find(rune.Value, language);
                    lint.Require(glyph.Id != 0 && !glyph.IsFallback, TableOf(language), $"text {id}: the house typeface has no \"{rune}\" (U+{rune.Value:X4})");
                }
            }
        }
    }

    private static bool IsFromSystemTypefaces(int character) =>
        character is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0x1100 and <= 0x11FF or >= 0xF900 and <= 0xFAFF
            or >= 0xFF00 and <= 0xFFEF;

    private static string Placeholders(string text) =>
        Placeholder().IsMatch(text) ? string.Join(" ", Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)) : "no placeholder";

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
