using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>
/// The dialogues before the levels, held to the levels they open. A guest's look is drawn afresh for every arrival, so a line
/// may name a guest who visits the kitchen, but cannot know where in the queue that guest stands, nor which of the first
/// orders is theirs: a guest asks only for what every one of the level's first guests orders.
/// </summary>
internal static partial class StoryChecks
{
    /// <summary>A guest's portrait is the picture numbered after the look, and the guide's the one past the guests'.</summary>
    private const int PortraitBase = 8000, GuidePortrait = 10;

    private const string GuideNameText = "character/character/name/Text";

    private const string LanguageTable = "cdlan/cd9_lan_";

    private const string LatinLetters = @"[A-Za-zÀ-ÿ]", KatakanaLetters = @"[\p{IsKatakana}ー]", HangulLetter = @"\p{IsHangulSyllables}";

    [Check]
    internal static void StoryGuestsAreTheLevelsGuests(Lint lint)
    {
        var texts = KitchenTableChecks.EnglishTexts();
        int guide = Assets.Load<Node>("tutorial/overlay").Find(GuideNameText)!.GetComponent<ZoUILangText>()!.LanCfgId;
        var visitors = Visitors();
        var looks = Looks();
        var kitchens = new Dictionary<(int, int), Zo_FightConfig?>();

        foreach (var (world, kitchen, level, sid, text, rid, portrait) in KitchenTableChecks.StoryLines(texts))
        {
            string where = $"story line {sid} before {world}-{kitchen}-{level}";
            if (portrait == PortraitBase + GuidePortrait)
            {
                lint.Require(rid == $"{guide}", where, $"the guide speaks under the name her lessons show, text {guide}");
                continue;
            }

            string name = int.TryParse(rid, out int nameId) ? texts.GetValueOrDefault(nameId, rid) : rid;
            if (!looks.TryGetValue(name, out int look))
            {
                lint.Report(where, $"is spoken by \"{rid}\", who is neither the guide nor a guest");
                continue;
            }
            lint.Require(portrait == PortraitBase + look, where, $"shows portrait {portrait} for {name}, whose portrait is {PortraitBase + look}");
            lint.Require(visitors.GetConfigById(world, kitchen)?.CustomerIdList.Contains(look) == true, where,
                $"is spoken by {name}, who never comes to this kitchen");
            lint.Require(!QueuePlace().IsMatch(text), where, $"{name} claims a place among the guests, which the draw decides: \"{text}\"");

            if (!kitchens.TryGetValue((world, kitchen), out var tables))
            {
                tables = kitchens[(world, kitchen)] = lint.Await(Zo_FightDataLoader.Instance.LoadDazizedData(world, kitchen, LevelKind.Main));
            }
            if (tables is { Loaded: true })
            {
                foreach (string dish in DishesNotOrderedByAll(tables, level, text, texts))
                    lint.Report(where, $"{name} asks for {dish}, which not every first guest of the level orders");
            }
        }
    }

    /// <summary>
    /// A guest that a line names in its words, in any language's table, comes to the line's kitchen too: the English name is
    /// the guest's look, and a table's name for the guest its text of that English name.
    /// </summary>
    [Check]
    internal static void StoryLinesNameOnlyTheKitchensGuests(Lint lint)
    {
        var english = KitchenTableChecks.EnglishTexts();
        var visitors = Visitors();
        var guests = Looks().Select(look => (Name: CultureInfo.InvariantCulture.TextInfo.ToTitleCase(look.Key), Look: look.Value))
            .Select(guest => (guest.Name, guest.Look, Text: english.FirstOrDefault(text => text.Value == guest.Name).Key)).ToList();
        var tables = Assets.Content.Files
            .Where(file => file.StartsWith(LanguageTable, StringComparison.Ordinal) && file.EndsWith(".json", StringComparison.Ordinal))
            .Select(file => file[..^".json".Length]).Order(StringComparer.Ordinal)
            .Select(table => (Code: table[LanguageTable.Length..],
                Texts: Lint.Rows(table).ToDictionary(row => (int)row["id"]!, row => (string?)row["lan"] ?? "")))
            .ToList();

        foreach (var (world, kitchen, level, sid, _, _, _) in KitchenTableChecks.StoryLines(english))
        {
            var comes = visitors.GetConfigById(world, kitchen)?.CustomerIdList ?? [];
            int id = int.TryParse(sid, out int number) ? number : 0; // Words written into the story table are no text of any table.
            foreach (var guest in guests.Where(guest => !comes.Contains(guest.Look)))
            {
                var naming = tables.Where(table => table.Texts.TryGetValue(id, out var line)
                    && NamesGuest(line, table.Texts.GetValueOrDefault(guest.Text, guest.Name))).Select(table => table.Code).ToList();
                lint.Require(naming.Count == 0, $"story line {sid} before {world}-{kitchen}-{level}",
                    $"names {guest.Name} in its words ({string.Join(", ", naming)}), who never comes to this kitchen");
            }
        }
    }

    /// <summary>
    /// Whether the line names the guest by that name, not run on from a word of the same letters: in Hangul only from the
    /// word before, as a particle follows a name, and in Chinese characters, which set no words apart, anywhere.
    /// </summary>
    internal static bool NamesGuest(string line, string name)
    {
        if (name.Length == 0)
            return false;
        string before = Letters(name[0]) is { } first ? $"(?<!{first})" : "";
        string after = Letters(name[^1]) is { } last && last != HangulLetter ? $"(?!{last})" : "";
        return Regex.IsMatch(line, before + Regex.Escape(name) + after);
    }

    /// <summary>The letters that make one word with a name's letter.</summary>
    private static string? Letters(char letter) => $"{letter}" switch
    {
        var one when LatinLetter().IsMatch(one) => LatinLetters,
        var one when Katakana().IsMatch(one) => KatakanaLetters,
        var one when Hangul().IsMatch(one) => HangulLetter,
        _ => null,
    };

    private static CF0_7.Helper Visitors() => CF0_7.Helper.Parse(Assets.Load<TextAsset>(CF0_7.Helper.Address).Text);

    /// <summary>Each guest's look by its name, with the number of the guest.</summary>
    private static Dictionary<string, int> Looks() =>
        Assets.Content.Files.Where(file => file.StartsWith("dazizedfight/customers/", StringComparison.Ordinal))
            .Select(file => (Id: int.Parse(Path.GetFileNameWithoutExtension(file)),
                Name: (string?)XElement.Parse(Assets.Content.Read(file)!).Attribute("look") ?? ""))
            .ToDictionary(look => look.Name, look => look.Id, StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// The names, from the kitchen's upgrades of foods, that the text gives to a food which some first order of the level at its
    /// first star lacks: the guests already at the counter and those whose orders are fixed before the drawn ones begin.
    /// </summary>
    internal static IEnumerable<string> DishesNotOrderedByAll(Zo_FightConfig tables, int level, string text, Dictionary<int, string> texts)
    {
        var row = tables.GetLevelConfigByLevelStar(level, 1);
        if (row == null)
            yield break;
        var placed = (tables.m_CF2_2_LevelCfg!.GetLvCfgList(row.id) ?? []).Where(detail => detail.IsCustomer)
            .Select(detail => new[] { detail.p3, detail.p4, detail.p5 });
        var fixedOrders = (tables.m_CF1_Cfg!.GetParam3(row.h3) ?? []).SelectMany(group => group).Where(customer => customer.p8 <= 0)
            .Select(customer => new[] { customer.p4, customer.p5, customer.p6 });
        var orders = placed.Concat(fixedOrders).Select(order => order.Where(dish => dish > 0).SelectMany(dish => Parts(tables, dish)).ToHashSet())
            .ToList();

        foreach (var upgrade in tables.m_CF6_Upgrade!.data.Where(upgrade => upgrade.UpgradeFoodIdList is { Count: > 0 }))
        {
            string name = texts.GetValueOrDefault(upgrade.lid, "");
            if (name.Length > 0 && KitchenTableChecks.Names(text, name)
                && !orders.TrueForAll(order => upgrade.UpgradeFoodIdList!.Exists(order.Contains)))
            {
                yield return name;
            }
        }
    }

    /// <summary>A dish and every food it is put together from.</summary>
    private static IEnumerable<int> Parts(Zo_FightConfig tables, int dish)
    {
        yield return dish;
        var food = tables.m_CF4_Food!.data.Find(row => row.id == dish);
        foreach (int part in food?.MergeFoodList ?? [])
        {
            foreach (int inner in Parts(tables, part))
                yield return inner;
        }
    }

    [GeneratedRegex(@"\b(?:first|second|third|next|last)\b", RegexOptions.IgnoreCase)]
    private static partial Regex QueuePlace();

    [GeneratedRegex(LatinLetters)]
    private static partial Regex LatinLetter();

    [GeneratedRegex(KatakanaLetters)]
    private static partial Regex Katakana();

    [GeneratedRegex(HangulLetter)]
    private static partial Regex Hangul();
}
