/*
 * Opens the lose popup for a level and counts the loss, which happens only if the popup really
 * opened. Each OnUpdateUI decides whether upgrades are on offer, places the buttons to match and
 * starts UpdateHints, which may lead on to a tutorial.
 */
namespace LadleLane.Game;

/// <summary>The popup after a lost main-line or pink level, which adds the way to the upgrades and the tips on repeated losses.</summary>
[Template(Address, Awaits = [RevealState])]
public class Zo_Popup_Lose : RetryLosePopup
{
    private const string Address = "Assets/Dazized/DazizedFight/UI/Prefab/popup_lose.prefab";
    private const float RetryBesideUpgradeX = 140;

    public MapLevelConfig? m_MapLevelCfg;

    [ZoUIObject("Bg/btn_upgrade")] private Node m_BtnUpgrade = null!;
    [ZoUIObject("Bg/btn_upgrade/hint_upgrade")] private Zo_Popup_LoseUpgradeTipPop m_hint_upgrade = null!;

    public static async Task<Zo_Popup_Lose?> Show(int worldId, int dazizedId, CF2_1 config, LevelType type, MapLevelConfig? mapLevelConfig)
    {
        var popup = await Open<Zo_Popup_Lose>(Address, worldId, dazizedId, config, type);
        if (popup is not null)
        {
            // Set only after Open has finished, so code that runs while the popup is opening
            // cannot rely on it.
            popup.m_MapLevelCfg = mapLevelConfig;
            Zo_FightManager.AddLevelLoseCount(worldId, dazizedId, config.lv, config.s);
        }

        return popup;
    }

    [ZoUIButton("Bg/btn_upgrade")]
    public void OnClickUpgrade() => ShowUpgrades().Forget();

    public override void Init(Node? node = null)
    {
        base.Init(node);
        m_hint_upgrade.Init();
    }

    public override void OnUpdateUI()
    {
        base.OnUpdateUI();
        var offersUpgrades = MapDataManager.Instance.LatestPosition > LastLevelWithoutUpgrades;
        m_BtnUpgrade.SetActive(offersUpgrades);
        // Without the upgrade button, Retry moves to x = 0 instead of standing beside it.
        m_BtnRetry.SetUI_X(offersUpgrades ? RetryBesideUpgradeX : 0);
        UpdateHints().Forget();
    }

    private async Task UpdateHints()
    {
        await m_hint_upgrade.OnUpdateUI(m_WorldId, m_DazizedId, m_LevelType);
        // The popup may have been destroyed during the await. TakeLoseTip must stay last, because
        // asking uses the tip up and other level kinds must not spend it.
        if (!IsDestory && m_LevelType == LevelKind.Main && TakeLoseTip())
        {
            // The await above has settled whether the hint is visible. A visible hint means an
            // upgrade is recommended, so the tip points there; otherwise it points to the items.
            if (m_hint_upgrade.Node.ActiveInHierarchy)
                Zo_Guide_LoseTipUpgrade.OnCheck(m_BtnUpgrade, OnClickUpgrade);
            else
                Zo_Guide_LoseTipItem.OnCheck(m_LevelCfg, m_ItemProp);
        }
    }
}
