/*
 * Compares the level's and the kitchens' loaded templates with the names that tables and the fixed
 * lists here give, and records a finding on the Lint for each node, picture or effect that is
 * missing. One check covers the shared level template, and the other walks lint.Templates and
 * hands each kitchen's folder and component to the helpers below. That dictionary must be filled
 * beforehand, which LintVerb does by loading the content files before it calls the checks.
 */
using System.Globalization;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Checks the level's template, and each kitchen's templates against the tables that lie beside them.</summary>
internal static class KitchenTemplateChecks
{
    /// <summary>
    /// The leading slash makes EndsWith match the whole file name, and cutting off this length
    /// leaves the bare folder: "dazizedfight_1_2/gamelv.xml" becomes "dazizedfight_1_2", to which
    /// the helpers append "/cd/..." themselves.
    /// </summary>
    private const string KitchenFile = "/gamelv.xml";

    private static readonly string[] _effects =
        ["eff_star1", "eff_star2", "eff_star3", "eff_star4", "eff_heart", "eff_face", "eff_bling", "FoodTrashEffect"];

    private static readonly string[] _bars = ["ProgressBar_Normal", "ProgressBar_TimeOut", "ProgressBar_TimeOutIce", "ProgressBar_UseItem"];

    private static Zo_FightMonoRes Shared => Assets.Load<Node>(Zo_FightManager.LevelTemplate).GetComponent<Zo_FightMonoRes>()!;

    [Check]
    private static void LevelHasItsSharedTemplates(Lint lint)
    {
        const string Where = Zo_FightManager.LevelTemplate;
        foreach (string effect in _effects)
            lint.Require(Shared.GetEffectByName(effect) != null, Where, $"no effect {effect}");
        foreach (string bar in _bars)
            lint.Require(Shared.GetProgressbarByName(bar) != null, Where, $"no bar {bar}");
        foreach (var look in Lint.Rows(CF0_6.Helper.Address))
            lint.Require(Shared.GetCustomerById((int)look["id"]!, out _) != null, Where, $"no customer {look["id"]}");

        var portraits = Shared.GetComponentInChildren<Zo_FightStory>(true)!.GetComponent<Zo_PopSprites>()!;
        foreach (var line in Lint.Rows("dazizedfight/cd/cd2_2"))
        {
            lint.Require(portraits.GetSpriteByName($"{line["hid"]}") != null, "cd2_2", $"no portrait {line["hid"]}");
            // A speaker or sentence written in digits is a text id; anything else is shown as it stands.
            foreach (string field in (string[])["rid", "sid"])
            {
                // NumberStyles.None accepts digits alone, so "1205" is looked up as a text, while
                // a name, a signed number or one with spaces is passed over. A missing field gives
                // null, which also fails to parse and is passed over.
                if (int.TryParse((string?)line[field], NumberStyles.None, CultureInfo.InvariantCulture, out int id))
                    lint.RequireText(id, "cd2_2");
            }
        }
    }

    [Check]
    private static void KitchensShowWhatTheirTablesName(Lint lint)
    {
        foreach (var (file, template) in lint.Templates.Where(pair => pair.Key.EndsWith(KitchenFile)))
        {
            string folder = file[..^KitchenFile.Length];
            var kitchen = template.GetComponent<Zo_FightLvMono>()!;
            // Each kitchen runs in an Attempt of its own. An AssetException skips the remaining
            // helpers for this kitchen only; caught further out, it would end the loop and leave
            // the later kitchens unchecked.
            lint.Attempt(() =>
            {
                CheckDevices(lint, folder, kitchen);
                CheckFoods(lint, folder, kitchen);
                CheckUpgrades(lint, folder);
                CheckPictures(kitchen);
            });
        }
    }

    /// <summary>
    /// Parses a kitchen's table straight from the text under its own folder, so "cf4" is read from
    /// "{folder}/cd/cf4" and kitchens do not mix. A table that may be absent has to be tested with
    /// Assets.Exists first, as CheckFoods does for cf9.
    /// </summary>
    private static TTable Table<TTable, TRow>(string folder, string name)
        where TTable : LevelTable<TTable, TRow>, new() where TRow : TableRow<TRow>, new() =>
        LevelTable<TTable, TRow>.Parse(Assets.Load<TextAsset>($"{folder}/cd/{name}").Text);

    private static void CheckDevices(Lint lint, string folder, Zo_FightLvMono kitchen)
    {
        var spots = kitchen.GetComponentsInChildren<Zo_MonoDevice>(true);
        foreach (int id in Table<CF3.Helper, CF3>(folder, "cf3").data.Select(row => row.id).Distinct())
        {
            // A spot counts by its Id or by its node's name, but the look is found by name alone
            // and needs the suffix. Device 7 wants a spot with Id 7 or the name "7", and a look
            // named "7_1".
            lint.Require(spots.Any(spot => spot.Id == id || spot.Name == $"{id}"), folder, $"device {id} has no spot");
            lint.Require(kitchen.m_ListDevice.Exists(look => look.Name == $"{id}_1"), folder, $"no device {id}_1");
        }
    }

    private static void CheckFoods(Lint lint, string folder, Zo_FightLvMono kitchen)
    {
        var script = Assets.Exists<TextAsset>($"{folder}/cd/cf9") ? Table<CF9.Helper, CF9>(folder, "cf9") : null;
        foreach (var food in Table<CF4.Helper, CF4>(folder, "cf4").data)
        {
            // The frame is named by the p2 of the food's cf9 entry, and by the food's own id when
            // the table, the entry or p2 is absent. Food 301 with a p2 of 305 needs a frame "305",
            // otherwise "301"; the icon below is sought under the same name.
            string frame = $"{script?.GetVisualFoodExtends(food.id)?.p2 ?? food.id}";
            lint.Require(kitchen.m_ListFood.Exists(look => look.Name == frame), folder, $"food {food.id} has no frame");
            // The first half lets every food whose s is not 1 pass, so only the others need an
            // icon.
            lint.Require(food.s != 1 || kitchen.m_ListFoodUI.Exists(icon => icon.Name == frame), folder, $"dish {food.id} has no icon");
            lint.Require(food.cef == "" || Shared.GetEffectByName(food.cef) != null, folder, $"food {food.id}: no effect {food.cef}");
        }
    }

    /// <summary>Only the main line's kitchens are upgraded in the popup, and only they need its pictures.</summary>
    private static void CheckUpgrades(Lint lint, string folder)
    {
        // A kitchen without this file is passed over silently here. LevelPopupChecks is what
        // demands it, for the kitchens of the map table that have a level template.
        if (!lint.Templates.TryGetValue($"{folder}/upgradeicon.xml", out var icons))
            return;

        foreach (var upgrade in Table<CF6.Helper, CF6>(folder, "cf6").data)
        {
            for (int star = 1; star <= Zo_FightConfig.MaxStar; star++)
            {
                var picture = icons.GetComponent<Zo_PopSprites>()!.GetSpriteByName($"{upgrade.id}_{star}");
                lint.Require(picture != null, folder, $"no upgrade picture {upgrade.id}_{star}");
                // A missing picture has been reported just above, so the null is skipped and the
                // loop goes on to the next star.
                picture?.Check();
            }
        }
    }

    /// <summary>A kitchen's pictures name their piece of art in the address, so loading the picture files does not find a wrong one.</summary>
    private static void CheckPictures(Zo_FightLvMono kitchen)
    {
        // The kitchen's own node is added to the listed device and food looks, so that pictures
        // placed directly in the level are checked as well. Inactive nodes are included, since a
        // picture may be hidden until play shows it.
        var templates = kitchen.m_ListDevice.Concat(kitchen.m_ListFood).Append(kitchen.Node);
        foreach (var picture in templates.SelectMany(template => template.GetComponentsInChildren<SpriteRenderer>(true)))
            picture.Sprite?.Check();
    }
}
