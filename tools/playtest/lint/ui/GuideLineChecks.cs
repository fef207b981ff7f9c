using System.Globalization;
using System.Text.RegularExpressions;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>
/// Lays Chinese, Japanese and Korean texts out in the boxes that show them and reports a line that ends inside a word (see
/// <see cref="PhraseBreaks"/>): every line of the guide in her bubble, every text that a template sets in a box of fixed
/// width, the event screens' among them, and the texts that the game fills in as it runs.
/// </summary>
internal static partial class GuideLineChecks
{
    private static readonly string[] _languages = ["jp", "zhcn", "zhtw", "ko"];

    private const string BubbleText = "character/character/Text";

    [Check]
    internal static void GuideLinesBreakBetweenPhrases(Lint lint)
    {
        var lines = GuideLines().ToList();
        var box = Assets.Load<Node>("tutorial/overlay").Find(BubbleText)!.Instantiate();
        var beside = box.SizeDelta;
        try
        {
            var text = box.GetComponent<Text>()!;
            foreach (var language in Languages())
            {
                foreach (var (id, stance) in lines.Where(line => language.Texts.ContainsKey(line.Id)))
                {
                    box.SizeDelta = Zo_Guide.TextSizeIn(stance) ?? beside;
                    string where = stance.Length > 0 ? $"the guide's bubble, standing {stance}" : "the guide's bubble";
                    Judge(lint, language, text, id, where);
                }
            }
        }
        finally
        {
            box.DestroyImmediate();
        }
    }

    /// <summary>
    /// Each template is copied under a switched-off node the size of the screen, so that its boxes take the sizes their
    /// anchors give them and none of its components runs. A text whose box a layout sizes as the game runs is judged at
    /// the size the template gives it.
    /// </summary>
    [Check]
    internal static void BoxedTextsBreakBetweenPhrases(Lint lint)
    {
        var holder = new Node("phrase-breaks");
        holder.SetActive(false);
        holder.Size = new Vector2(Screen.Width, Screen.Height);
        try
        {
            var languages = Languages().ToList();
            var judged = new HashSet<(string, int, Vector2, float)>();
            foreach (var (file, template) in lint.Templates.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                var copy = template.Instantiate(holder);
                foreach (var label in copy.GetComponentsInChildren<ZoUILangText>(includeInactive: true))
                {
                    if (label.LanCfgId <= 0 || label.GetComponent<Text>() is not { Wrap: true } text || text.Node.Rect.Width <= 0)
                        continue;
                    foreach (var language in languages.Where(language => language.Texts.ContainsKey(label.LanCfgId)))
                    {
                        if (judged.Add((language.Table, label.LanCfgId, text.Node.Rect.Size, text.FontSize)))
                            Judge(lint, language, text, label.LanCfgId, $"{file} at {text.Node.Path[(holder.Name.Length + 1)..].Replace("(Clone)", "", StringComparison.Ordinal)}");
                    }
                }

                copy.DestroyImmediate();
            }
        }
        finally
        {
            holder.DestroyImmediate();
        }
    }

    /// <summary>A language's table, its texts by id, and the font the game sets them in.</summary>
    internal sealed record Language(string Table, Dictionary<int, string> Texts, Font Font);

    internal static IEnumerable<Language> Languages()
    {
        foreach (string code in _languages)
        {
            string table = $"cdlan/cd9_lan_{code}";
            var texts = Lint.Rows(table).DistinctBy(row => (int)row["id"]!).ToDictionary(row => (int)row["id"]!, row => (string?)row["lan"] ?? "");
            var font = ZoLanguageFontManager.Instance?.GetLanguageFont(texts.GetValueOrDefault(ZoLanguageManager.FontNameText, "")) ?? Font.Default;
            yield return new Language(table, texts, font);
        }
    }

    /// <summary>
    /// Lays the text out in the box, filled in with the arguments or else a number standing in for each placeholder, and
    /// reports a line that ends inside a word.
    /// </summary>
    internal static void Judge(Lint lint, Language language, Text text, int id, string where, params object[] arguments)
    {
        text.Font = language.Font;
        string format = language.Texts[id];
        text.Value = arguments.Length > 0 ? string.Format(CultureInfo.InvariantCulture, format, arguments) : Placeholder().Replace(format, "8");
        lint.Require(!BreaksInsideWord(text), language.Table, $"text {id} breaks inside a word in {where}: {string.Join(" / ", text.LineTexts)}");
    }

    /// <summary>Whether a line of the text, as it is laid out, ends inside a word. A line ended at a space or a new line is the writer's choice.</summary>
    internal static bool BreaksInsideWord(Text text)
    {
        var laid = text.LineTexts.ToList();
        string letters = Tag().Replace(text.Value, "");
        int at = 0;
        foreach (var (line, next) in laid.Zip(laid.Skip(1)))
        {
            at = letters.IndexOf(line, at, StringComparison.Ordinal) + line.Length;
            int starts = letters.IndexOf(next, at, StringComparison.Ordinal);
            if (!(starts > at && string.IsNullOrWhiteSpace(letters[at..starts])) && PhraseBreaks.EndsInsideWord(line, next))
                return true;
        }

        return false;
    }

    [GeneratedRegex(@"</?b>|</?color[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\{\d+[^{}]*\}")]
    private static partial Regex Placeholder();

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
