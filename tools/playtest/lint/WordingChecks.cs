using System.Text.RegularExpressions;

namespace LadleLane.Playtest;

/// <summary>One name for one thing in the texts a player reads, in every language.</summary>
internal static class WordingChecks
{
    private const RegexOptions Words = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;

    /// <summary>
    /// For each language's table, the words that name a thing otherwise than the rest of its texts do: the hearts of stamina,
    /// the guests at the counter, the kitchens on the map, and the notice board that the settings' community link opens.
    /// A dining car is no kitchen, nor is a kitchen's kind (a burger diner, a pizza shop) named otherwise.
    /// </summary>
    private static readonly (string Table, string Name, Regex Other)[] _names =
    [
        ("en", "hearts", new(@"\b(?:energy|stamina|(?:a|one|extra|more|no|unlimited|lose|losing) (?:life|lives))\b", Words)),
        ("en", "guests", new(@"\bcustomers?\b", Words)),
        ("en", "kitchens", new(@"\brestaurants?\b", Words)),
        ("en", "the notice board", new(@"\bchat ?groups?\b", Words)),
        ("es", "cocinas", new(@"(?<!vagón )\brestaurantes?\b", Words)),
        ("es", "el tablón", new(@"\bgrupos? de chat\b", Words)),
        ("fr", "cuisines", new(@"(?<!wagon-)\brestaurants?\b", Words)),
        ("fr", "le tableau d'affichage", new(@"\bgroupes? de discussion\b", Words)),
        ("ger", "Gäste", new(@"\bKunden?\b", Words)),
        ("ger", "Küchen", new(@"\bRestaurants?\b", Words)),
        ("ger", "das Schwarze Brett", new(@"\bChatgruppen?\b", Words)),
        ("ptbr", "cozinhas", new(@"(?<!vagão-)\brestaurantes?\b", Words)),
        ("ptbr", "o mural", new(@"\bgrupos? de chat\b", Words)),
        ("jp", "キッチン", new("お店|レストラン", Words)),
        ("jp", "掲示板", new("チャットグループ", Words)),
        ("ko", "주방", new("새 (?:식당|가게)", Words)),
        ("ko", "게시판", new("채팅 그룹", Words)),
        ("zhcn", "顾客", new("客人", Words)),
        ("zhcn", "餐厅", new("厨房", Words)),
        ("zhcn", "公告栏", new("玩家群", Words)),
        ("zhtw", "顧客", new("客人", Words)),
        ("zhtw", "餐廳", new("廚房", Words)),
        ("zhtw", "公告欄", new("玩家社群", Words)),
    ];

    [Check]
    internal static void EachThingHasOneName(Lint lint)
    {
        foreach (var group in _names.GroupBy(name => name.Table))
        {
            string table = $"cdlan/cd9_lan_{group.Key}";
            if (!Assets.Exists<TextAsset>(table))
                continue;
            foreach (var row in Lint.Rows(table))
            {
                string text = (string?)row["lan"] ?? "";
                foreach (var (_, name, other) in group)
                {
                    if (other.Match(text) is { Success: true } found)
                        lint.Report($"{table}: text {row["id"]}", $"calls {name} \"{found.Value}\": \"{text}\"");
                }
            }
        }
    }
}
