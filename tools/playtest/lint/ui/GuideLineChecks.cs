using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>
/// Lays every line of the guide out in her bubble, in Chinese and Japanese, and reports a line that ends inside a word.
/// Those scripts may break between any two letters; a text must be worded so that its lines end between phrases, most
/// often at a comma, which the breaker prefers.
/// </summary>
internal static class GuideLineChecks
{
    private static readonly string[] _languages = ["jp", "zhcn", "zhtw"];

    private const string BubbleText = "character/character/Text";

    /// <summary>Particles and a verb's link, after which a phrase ends and the next may begin with kana.</summary>
    private const string PhraseEnds = "をにはがでとへもてね";

    [Check]
    internal static void GuideLinesBreakBetweenPhrases(Lint lint)
    {
        var lines = GuideLines().ToList();
        var box = Assets.Load<Node>("tutorial/overlay").Find(BubbleText)!.Instantiate();
        var beside = box.SizeDelta;
        try
        {
            var text = box.GetComponent<Text>()!;
            foreach (string language in _languages)
            {
                string table = $"cdlan/cd9_lan_{language}";
                var texts = Lint.Rows(table).DistinctBy(row => (int)row["id"]!).ToDictionary(row => (int)row["id"]!, row => (string?)row["lan"] ?? "");
                text.Font = ZoLanguageFontManager.Instance?.GetLanguageFont(texts.GetValueOrDefault(ZoLanguageManager.FontNameText, "")) ?? Font.Default;
                foreach (var (id, stance) in lines.Where(line => texts.ContainsKey(line.Id)))
                {
                    box.SizeDelta = Zo_Guide.TextSizeIn(stance) ?? beside;
                    text.Value = texts[id];
                    var laid = text.LineTexts.ToList();
                    bool whole = laid.Zip(laid.Skip(1)).All(pair => pair.First.Length == 0 || pair.Second.Length == 0
                        || !EndsInsideWord(pair.First[^1], pair.Second[0]));
                    string where = stance.Length > 0 ? $"the guide's bubble, standing {stance}" : "the guide's bubble";
                    lint.Require(whole, table, $"text {id} breaks inside a word in {where}: {string.Join(" / ", laid)}");
                }
            }
        }
        finally
        {
            box.DestroyImmediate();
        }
    }

    /// <summary>
    /// Two Han characters of a compound, or a word and the kana that end it or the particle that follows it (料理し / て,
    /// よ / うこそ, グラス / を). Kana after a particle begin the next phrase, and a kanji or katakana after kana begins a word.
    /// </summary>
    internal static bool EndsInsideWord(char last, char next) =>
        (IsHan(last) && IsHan(next)) || (IsHiragana(next) && (IsHan(last) || IsKatakana(last) || (IsHiragana(last) && !PhraseEnds.Contains(last))));

    private static bool IsHan(char letter) => letter is >= '\u4E00' and <= '\u9FFF' or '々';

    private static bool IsKatakana(char letter) => letter is >= '\u30A1' and <= '\u30FA' or 'ー';

    private static bool IsHiragana(char letter) => letter is >= '\u3041' and <= '\u309F';

    /// <summary>
    /// The guide's lines, each with the way she stands to say it: those of the tutorial table, placed by its steps, and
    /// those of the kitchens' new-dish lessons, said beside her bubble, their text in "p4".
    /// </summary>
    private static IEnumerable<(int Id, string Stance)> GuideLines()
    {
        var places = Assets.Load<ZoGuideScriptData>(ZoGuideScriptData.AssetAddress);
        var steps = Assets.Load<CD2_1_Guide_Asset>(GUserGuideData.TableAddress).data.Select(row => (row.text, places.GetData(row.gt)?.Stance ?? ""));
        var lessons = Assets.Content.Files.Where(file => file.EndsWith("/cd/cf1.json", StringComparison.Ordinal))
            .SelectMany(file => Lint.Rows(file[..^".json".Length]))
            .Where(row => (int?)row["p"] is (int)KitchenParam.StrongGuide or (int)KitchenParam.WeakGuide && row["p4"] is not null).Select(row => ((int)row["p4"]!, ""));
        return steps.Concat(lessons).Where(line => line.Item1 > 0).Distinct().Order();
    }
}
