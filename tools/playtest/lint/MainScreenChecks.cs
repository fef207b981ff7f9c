/*
 * Holds the rows of PopupDataConfig against what the code expects of them: fixed ids, reset
 * periods, panels, button templates and a few rows that must exist. Two further checks make sure
 * that listed items have a picture and texts, and that the levels which gate the rating prompt
 * exist. Their only common ground is the Lint they report to, so they can run in any order.
 */
using LadleLane.Game;
using static LadleLane.Game.Enum_PopupDataConfig_DisplayRefreshType;

namespace LadleLane.Playtest;

/// <summary>Checks that the schedule's rows, the events' rules and their templates fit together.</summary>
internal static class MainScreenChecks
{
    /// <summary>Ids that the code itself names, so that stored keys stay the same.</summary>
    private static readonly Dictionary<string, int> _fixedIds = new()
    {
        [ScheduleName.WinStreakCake] = 1400006,
        [ScheduleName.YachtActivity] = 1400008,
        [ScheduleName.WinStreakIceCream] = 1400010,
        [ScheduleName.DiningCar] = 1400021,
        [ScheduleName.WinStreakMusicFestival] = 1400032,
    };

    /// <summary>An event's data is reset only at the start of one of these periods.</summary>
    private static readonly Dictionary<string, Enum_PopupDataConfig_DisplayRefreshType[]> _resetPeriods = new()
    {
        [ScheduleName.WinStreakCake] = [每周六0点刷新, 每周二周六0点刷新, 每周一周三0点刷新],
        [ScheduleName.WinStreakIceCream] = [每天0点刷新],
        [ScheduleName.WinStreakMusicFestival] = [每天0点刷新],
        [ScheduleName.GoldenTicket] = [每月1号0点刷新],
        [ScheduleName.EndlessParty] = [每周一0点刷新],
        [ScheduleName.YachtActivity] = [每周四0点刷新],
        [ScheduleName.DiningCar] = [每周二周天0点刷新],
        [ScheduleName.CookingCompetition] = [每周三周六0点刷新],
    };

    /// <summary>
    /// Panel 0 is accepted besides the sides that the enum defines.
    /// </summary>
    private static readonly int[] _panels = [0, .. Enum.GetValues<Enum_PopupDataConfig_FloatPosition>().Select(side => (int)side)];

    [Check]
    private static void RowsFindTheirRulesAndButtons(Lint lint)
    {
        foreach (var row in TableChecks.Rows<PopupDataConfig>())
        {
            string where = $"PopupDataConfig {row.resourceName}";
            // A row that no class claims is fine; two claims would leave it open whose rules
            // apply.
            lint.Require(EventRules.All.Count(rules => rules.Governs(row)) <= 1, where, "more than one class claims the row");
            if (_fixedIds.TryGetValue(row.resourceName, out int id))
                lint.Require(row.id == id, where, $"its id must be {id}");
            // Events not listed in the dictionary may use any period here. GoldenTicket, for one,
            // is accepted only with the refresh at midnight on the first of the month.
            if (_resetPeriods.TryGetValue(row.resourceName, out var periods))
                lint.Require(periods.Contains(row.DisplayRefreshType_enum), where, "its data is never reset under this period");
            lint.Require(_panels.Contains(row.FloatPosition), where, $"no panel {row.FloatPosition}");
            // A row without a button path, or whose button has no template, is passed over. The
            // inner Attempt keeps one button that fails to load from ending the check for the rows
            // after it.
            if (row.GetFloatResourcePath() is { Length: > 0 } button && Assets.Exists<Node>(button))
                lint.Attempt(() => lint.Require(Assets.Load<Node>(button).GetComponent<FloatItem>() != null, where, "its button is no FloatItem"));
        }

        // The pattern fails on null as well as on needAutoPopup being true, so one test covers
        // both a missing row and an automatic one.
        foreach (string name in new[] { ScheduleName.NoAdsPack, ScheduleName.SkipAdsPack })
            lint.Require(PopupDataConfig.Find(name) is { needAutoPopup: false }, $"PopupDataConfig {name}", "must exist and not be automatic");
        lint.Require(PopupDataConfig.Find(ScheduleName.FreeDiamonds) != null, "PopupDataConfig", "no row FreeDiamonds");
        // This row may be absent, but if it exists its pn must equal the tag, because the level
        // pages search by that tag and not by the row's name.
        lint.Require(PopupDataConfig.Find(ScheduleName.PiggyBank) is null or { pn: Zo_WinPiggy.ScheduleTag }, "PopupDataConfig PiggyBank",
            $"the level pages find it by the tag \"{Zo_WinPiggy.ScheduleTag}\"");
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
            // An unknown world comes back as null and is reported like a missing level, since the
            // null carries through to the comparison.
            lint.Require(world?.GetLevelCfg(gate.Kitchen, gate.Level) != null, "rate prompt", $"no level {gate}");
        }
    }
}
