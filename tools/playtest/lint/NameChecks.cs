using System.Text.RegularExpressions;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>
/// Every name in the script of the language that speaks it: a story's speaker is named by a text of every table, and a
/// Chinese, Japanese or Korean text spells no name in Latin letters, as an English text does.
/// </summary>
internal static partial class NameChecks
{
    /// <summary>The tables whose names are written in a script of their own, and the letters that script writes names in.</summary>
    private static readonly (string Table, Regex Script)[] _scripts =
    [
        ("jp", JapaneseName()), ("zhcn", ChineseName()), ("zhtw", ChineseName()), ("ko", KoreanName()),
    ];

    [Check]
    internal static void NamesAreWrittenInTheirLanguagesScript(Lint lint)
    {
        var speakers = Lint.Rows("dazizedfight/cd/cd2_2").Select(row => (string)row["rid"]!).Distinct().ToList();
        foreach (string speaker in speakers.Where(speaker => !int.TryParse(speaker, out _)))
            lint.Report($"speaker \"{speaker}\"", "is named in the story's table, not by a text that each language words");

        foreach (var (code, script) in _scripts)
        {
            string table = $"cdlan/cd9_lan_{code}";
            if (!Assets.Exists<TextAsset>(table))
                continue;
            var texts = Lint.Rows(table).ToDictionary(row => (int)row["id"]!, row => (string?)row["lan"] ?? "");
            foreach (int id in speakers.Select(speaker => int.TryParse(speaker, out int id) ? id : 0).Where(texts.ContainsKey))
                lint.Require(script.IsMatch(texts[id]), table, $"text {id} names a speaker in another script: \"{texts[id]}\"");

            // Whether or not its English text holds the name: a translation may name whom the English leaves unnamed.
            foreach (var (id, text) in texts.Where(text => text.Key != ZoLanguageManager.FontNameText))
            {
                foreach (Match word in Name().Matches(text))
                    lint.Report(table, $"text {id} spells the name \"{word.Value}\" in Latin letters: \"{text}\"");
            }
        }
    }

    /// <summary>A capitalised word, as a name is written in English; a word in capitals alone is a shout or an abbreviation.</summary>
    [GeneratedRegex(@"(?<![A-Za-zÀ-ÿ])[A-ZÀ-Þ][a-zß-ÿ]+(?![A-Za-zÀ-ÿ])")]
    private static partial Regex Name();

    [GeneratedRegex(@"^[\p{IsKatakana}\p{IsHiragana}\p{IsCJKUnifiedIdeographs}ー・ ]+$")]
    private static partial Regex JapaneseName();

    [GeneratedRegex(@"^[\p{IsCJKUnifiedIdeographs}·・ ]+$")]
    private static partial Regex ChineseName();

    [GeneratedRegex(@"^[\p{IsHangulSyllables} ]+$")]
    private static partial Regex KoreanName();
}
