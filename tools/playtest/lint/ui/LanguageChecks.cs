using System.Text;
using System.Text.RegularExpressions;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Checks that every language of the settings has a table that answers the English ids, and that each text can be drawn.</summary>
internal static partial class LanguageChecks
{
    private const string English = "en";

    /// <summary>Only the first row of an id is shown, so a second one, even with the same text, hides a clash of two features.</summary>
    [Check]
    internal static void TablesFollowEnglish(Lint lint)
    {
        var english = Rows(English).DistinctBy(row => row.Id).ToDictionary(row => row.Id, row => row.Text);
        foreach (string language in ZoDialog_popup_language.Languages)
        {
            string table = TableOf(language);
            if (!Assets.Exists<TextAsset>(table))
            {
                lint.Report(table, "no table");
                continue;
            }

            int last = int.MinValue;
            var rows = Rows(language).ToList();
            foreach (var (id, text) in rows)
            {
                lint.Require(id > last, table, id == last ? $"text {id} is given twice" : $"text {id} is out of order");
                last = Math.Max(last, id);
                if (!english.TryGetValue(id, out string? original))
                {
                    lint.Report(table, $"text {id} is not in English");
                    continue;
                }

                lint.Require(text.Length > 0 || original.Length == 0, table, $"text {id} is empty");
                var (wanted, found) = (PlaceholdersOf(original), PlaceholdersOf(text));
                lint.Require(wanted.SetEquals(found), table, $"text {id} has placeholders \"{string.Concat(found)}\", English \"{string.Concat(wanted)}\"");
            }

            foreach (int id in english.Keys.Except(rows.Select(row => row.Id)))
                lint.Report(table, $"no text {id}");
        }
    }

    /// <summary>
    /// Draws nothing: asks the typeface that the game picks for the table's language, the house one or the system's
    /// fallback, for every character. Without any system typeface for Han, kana and Hangul that is said once.
    /// </summary>
    [Check]
    internal static void TextsHaveGlyphs(Lint lint)
    {
        bool hasCjk = Typefaces.HasEastAsian();
        var unseen = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string language in ZoDialog_popup_language.Languages.Where(language => Assets.Exists<TextAsset>(TableOf(language))))
        {
            var rows = Rows(language).ToList();
            string tag = FontOf(rows).Language;
            foreach (var (id, text) in rows)
            {
                var missing = text.EnumerateRunes().Where(letter => letter.Value >= ' ').Distinct()
                    .Where(letter => Typefaces.Find(letter.Value, tag).Id == 0).ToList();
                if (!hasCjk && missing.RemoveAll(IsCjk) > 0)
                    unseen.Add(language);
                lint.Require(missing.Count == 0, TableOf(language), $"text {id} has no glyph for \"{string.Concat(missing)}\"");
            }
        }

        lint.Require(unseen.Count == 0, "typefaces",
            $"no system typeface for Chinese, Japanese or Korean (install fonts-noto-cjk); unchecked: {string.Join(", ", unseen)}");
    }

    /// <summary>The font that the game's texts take in the language: the table names it.</summary>
    private static Font FontOf(IEnumerable<(int Id, string Text)> rows)
    {
        string name = rows.FirstOrDefault(row => row.Id == ZoLanguageManager.FontNameText).Text ?? "";
        return ZoLanguageFontManager.Instance?.GetLanguageFont(name) ?? Font.Default;
    }

    private static bool IsCjk(Rune letter) => letter.Value is
        (>= 0x1100 and <= 0x11FF) or (>= 0x2E80 and <= 0x9FFF) or (>= 0xAC00 and <= 0xD7AF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);

    private static string TableOf(string language) => $"cdlan/cd9_lan_{language}";

    private static IEnumerable<(int Id, string Text)> Rows(string language) =>
        Lint.Rows(TableOf(language)).Select(row => ((int)row["id"]!, (string?)row["lan"] ?? ""));

    private static SortedSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+[^{}]*\}")]
    private static partial Regex Placeholder();
}
