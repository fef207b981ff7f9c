namespace LadleLane.Game;

// Paying for a step, storing it and reporting it.
public partial class Zo_Popup_Upgrade
{
    // Where the popup was opened, for the report of a step. Around a level unless told otherwise.
    private Enum_UpgradeShowFrom m_SFrom = Enum_UpgradeShowFrom.关卡内;
    private int m_OVT_WorldId, m_OVT_DazizedId, m_OVT_Level, m_OVT_Star;

    private bool m_DoUpgradeAction;

    /// <summary>The selected upgrade, if it has a step left.</summary>
    private Zo_Popup_UpgradeItem? Upgradable => m_CurrentSelectUpgradeItem is { ShownStar: < Zo_FightConfig.MaxStar } item ? item : null;

    public void SetOVTParam(Enum_UpgradeShowFrom sfrom, int worldId, int dazizedId, int level, int star, LevelType lt) =>
        (m_SFrom, m_OVT_WorldId, m_OVT_DazizedId, m_OVT_Level, m_OVT_Star) = (sfrom, worldId, dazizedId, level, star);

    /// <summary>A tutorial's upgrade of the selected row, which takes what coins there are.</summary>
    public void OnUpgradeGuide()
    {
        if (Upgradable is { } item)
        {
            PayAndUpgrade(item, Math.Min(PriceOf(item), UpgradeRules.Coins(m_WorldId)));
        }
    }

    private static int PriceOf(Zo_Popup_UpgradeItem item) => UpgradeRules.Price(item.UpgradeConfig, item.GetItemStar());

    [ZoUIButton("Bg/detail/content/btn/btn_cost")]
    private void OnBtn_Upgrade()
    {
        // While a step is animated its button still shows the old price, so it must not sell the next one.
        if (Upgradable is not { IsUnlocked: true } item || item == _animating)
        {
            return;
        }

        var price = PriceOf(item);
        if (UpgradeRules.Coins(m_WorldId) >= price)
        {
            PayAndUpgrade(item, price);
        }
        else
        {
            ZoDialog_popup_upgradeExchange.Show(m_WorldId, price, (coins, diamonds) => OnUpgradeCompleted(item, coins, diamonds));
        }
    }

    private void PayAndUpgrade(Zo_Popup_UpgradeItem item, int coins)
    {
        UpgradeRules.SpendCoins(m_WorldId, coins);
        OnUpgradeCompleted(item, coins, 0);
    }

    private void OnUpgradeCompleted(Zo_Popup_UpgradeItem item, int coins, int diamonds)
    {
        m_DoUpgradeAction = true;
        ZoDazizedSoundsManager.Play(SoundId.UpgradeButton);
        UpgradeRules.SetStar(item.DazizedData, item.UpgradeConfig, Math.Max(item.GetItemStar(), 1) + 1);
        LevelTask.Commit(Enum_DailyTaskConfig_TaskType.在厨房进行升级次数, 1);
        PlayUpgradeAnimation(item).Forget();
        OVT_SendEvent_Upgrade(diamonds, coins);
    }

    private void OVT_SendEvent_Upgrade(int diamonds, int coins)
    {
        var aroundLevel = m_SFrom == Enum_UpgradeShowFrom.关卡内;
        var report = new OVTParam().Model(1).WorldID(m_OVT_WorldId).DazizedID(m_OVT_DazizedId)
            .Level(aroundLevel ? m_OVT_Level : 0).Star(aroundLevel ? m_OVT_Star : 0);
        if (coins > 0)
        {
            report.AddParam("res_type", diamonds > 0 ? "gem_coin" : "coin");
            if (diamonds > 0)
            {
                report.AddParam("gem", diamonds);
            }

            report.AddParam("coin_world", m_OVT_WorldId).AddParam("coin", coins);
        }

        OVTPro_SGameEvent.Instance.SendEvent_ResourceUse(report.SetResSourcePosition("use_upgrade"));
    }
}
