/*
 * Tests that each item on sale has sensible prices and both its icons, and that each map kitchen
 * with a level template has the upgrade pictures, name, tips and level rows its popups read. The
 * kitchen check relies on lint.Templates being filled already, and on the started game to load a
 * world's stages.
 */
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Checks of what the pre-level, booster and upgrade popups take for granted in the tables.</summary>
internal static class LevelPopupChecks
{
    private static readonly int[] _itemsOnSale =
        [ItemId.SuperCooker, ItemId.DoubleIncome, ItemId.InstantCook, ItemId.AutoServe, ItemId.Cake, ItemId.MagicWand, ItemId.Candy];

    [Check]
    private static void ItemsCanBeSold(Lint lint)
    {
        foreach (int item in _itemsOnSale)
        {
            string where = $"item {item}";
            var row = CD0_GConfig_Helper.Instance.GetCD0_GConfigItemPrice(item);
            // With a price of 100 for one, three must cost from 101 to 299. A missing row gives
            // null, which does not parse, and a price of zero or less for one fails too, since no
            // number is then both above it and below its triple.
            bool priced = int.TryParse(row?.p2, out int one) && int.TryParse(row?.p3, out int three) && three > one && three < 3 * one;
            lint.Require(priced, where, "needs a price of one, and a price of three that is a bargain");
            lint.RequireAsset<Sprite>($"dazizedfight/ui/sprite/icon/{item}", where);
            lint.RequireAsset<Sprite>($"dazizedfight/ui/sprite/icon/{item}_icon3", where);
        }
    }

    [Check]
    private static void MapLevelsCanBeOffered(Lint lint)
    {
        foreach (var kitchen in TableChecks.Rows<MapDazizedConfig>())
        {
            string folder = $"dazizedfight_{kitchen.world}_{kitchen.dazized}";
            if (!lint.Templates.ContainsKey($"{folder}/gamelv.xml"))
                continue;

            lint.RequireAsset<Node>($"{folder}/upgradeicon", folder);
            lint.RequireText(Zo_Popup_Upgrade.KitchenNameText(kitchen.world, kitchen.dazized), folder);
            var rows = CF2_1.Helper.Parse(Assets.Load<TextAsset>($"{folder}/cd/cf2_1").Text);
            // The comparison is strict: a tip whose Star equals MaxStar is already reported.
            lint.Require(rows.UpgradeTipOrderCfgList.TrueForAll(tip => tip.Star < Zo_FightConfig.MaxStar), folder,
                "an upgrade tip for the last star can never be met");

            // The stages come from the world that MapDataManager loads, so the task is awaited
            // through the running game. Single needs exactly one row for the kitchen and throws
            // otherwise; MapTableChecks reports repeated pairs of world and kitchen.
            var stages = lint.Run.Await(MapDataManager.Instance.GetMapWorldInfo(kitchen.world))!.DazizedConfigs
                .Single(row => row.dazized == kitchen.dazized).StageConfigs;
            foreach (int level in stages.SelectMany(stage => stage.LevelConfigs).Select(row => row.dazized_level))
            {
                // Each level needs a row of its own for every star from 1 to MaxStars, both
                // included.
                for (int star = 1; star <= GUserMapData.MaxStars; star++)
                    lint.Require(rows.GetLevelCfg(level, star) != null, folder, $"map level {level} has no row for star {star}");
            }
        }
    }
}
