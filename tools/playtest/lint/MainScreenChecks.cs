using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Checks that the schedule's rows, the events' rules and their templates fit together.</summary>
internal static class MainScreenChecks
{
    [Check]
    private static void RowsFindTheirRulesAndButtons(Lint lint)
    {
        foreach (var row in TableChecks.Rows<PopupDataConfig>())
        {
            string where = $"PopupDataConfig {row.resourceName}";
            lint.Require(EventRules.All.Count(rules => rules.Governs(row)) <= 1, where, "more than one class claims the row");
            if (row.GetFloatResourcePath() is { Length: > 0 } button && Assets.Exists<Node>(button))
                lint.Attempt(() => lint.Require(Assets.Load<Node>(button).GetComponent<FloatItem>() != null, where, "its button is no FloatItem"));
        }

        foreach (string name in new[] { ScheduleName.NoAdsPack, ScheduleName.SkipAdsPack })
            lint.Require(PopupDataConfig.Find(name) is { needAutoPopup: false }, $"PopupDataConfig {name}", "must exist and not be automatic");
    }

    [Check]
    private static void HeldItemsCanBeShown(Lint lint)
    {
        foreach (var item in CD0_GConfig_Helper.Instance.m_CachedGConfigs_ItemKeyList)
        {
            string where = $"item {item.id}";
            lint.RequireAsset<Sprite>(RewardPictures.Item(item.id), where);
            lint.RequireText(item.id_name, where);
            lint.RequireText(item.id_detail, where);
        }
    }

    [Check]
    private static void RateGatesAreLevels(Lint lint)
    {
        foreach (var gate in RateUsManager.GateLevels)
        {
            var world = lint.Run.Await(MapDataManager.Instance.GetMapWorldInfo(gate.World));
            lint.Require(world?.GetLevelCfg(gate.Kitchen, gate.Level) != null, "rate prompt", $"no level {gate}");
        }
    }
}
