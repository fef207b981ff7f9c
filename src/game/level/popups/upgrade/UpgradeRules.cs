namespace LadleLane.Game;

/// <summary>What a kitchen's upgrades cost, which one is advised, and how a step is stored.</summary>
public static class UpgradeRules
{
    /// <summary>Stands for the player's level in a kitchen that lies behind them.</summary>
    public const int AllLevels = 999;

    private const int CoinsPerDiamond = 20;

    private static GUserFightData Stars => GUserFightData.Instance;

    /// <summary>How far the player has come in a kitchen, which decides the devices that are unlocked.</summary>
    public static int ReachedLevel(int world, int kitchen)
    {
        var latest = MapDataManager.Instance.LatestPosition;
        return new MapPosition(world, kitchen, AllLevels) < latest ? AllLevels : latest.Level;
    }

    /// <summary>A tip is met only once its upgrade is above the tip's star.</summary>
    public static UpgradeTipOrderCfg? FirstUnmet(IEnumerable<UpgradeTipOrderCfg> tips, int world, int kitchen) =>
        tips.FirstOrDefault(tip => Stars.GetUpgradeStar(world, kitchen, tip.Id) <= tip.Star);

    /// <summary>The first unmet tip of the levels that the player has reached.</summary>
    public static UpgradeTipOrderCfg? Recommended(Zo_FightConfig tables)
    {
        var reached = ReachedLevel(tables.WorldId, tables.DazizedId);
        var tips = tables.m_CF2_1_Level?.UpgradeTipOrderCfgList ?? [];
        return FirstUnmet(tips.Where(tip => tip.Lv <= reached), tables.WorldId, tables.DazizedId);
    }

    /// <summary>The coins for the step up from a star.</summary>
    public static int Price(CF6 upgrade, int star) => star switch
    {
        < 2 => upgrade.c1,
        2 => upgrade.c2,
        _ => 0,
    };

    public static int DiamondsFor(int missingCoins) => Math.Max((missingCoins + CoinsPerDiamond - 1) / CoinsPerDiamond, 1);

    public static int Coins(int world) => GUserData.Instance.GetConfigValueIntP2(PlayerValue.Coins, world);

    /// <summary>Written directly, as a currency event would go to the world on the screen rather than to the kitchen's.</summary>
    public static void SpendCoins(int world, int coins)
    {
        GUserData.Instance.AddConfigValueIntP2(PlayerValue.Coins, world, -coins);
        CurrencyBar.Instance?.ForceUpdate();
    }

    /// <summary>Sets an upgrade's star and that of its devices and foods, which will sparkle in the next level.</summary>
    public static void SetStar(Zo_FightConfig tables, CF6 upgrade, int star)
    {
        Stars.SetUpgradeStar(tables.WorldId, tables.DazizedId, upgrade.id, star);
        foreach (var target in upgrade.UpgradeIdList ?? [])
        {
            Stars.SetUpgradeTargetStar(tables.WorldId, tables.DazizedId, target, star, effect: true);
        }

        StoreAllUpgraded(tables);
    }

    public static void StoreAllUpgraded(Zo_FightConfig tables) =>
        Stars.SetDazizedUpgradeAll(tables.WorldId, tables.DazizedId, tables.IsAllUpgrade());
}
