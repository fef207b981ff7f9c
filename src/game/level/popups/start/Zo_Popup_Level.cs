/*
 * Opens the pre-level popup for a map level, once the player has reached it and a row exists for
 * the star to be played. Show works out the star and leaves loading and creation to Open of the
 * base class, which also starts the level. OnUpdateUI then lays the popup out by level kind: a
 * pink level shows an extra icon, a main-line level its stars and a mark if it is hard. Other
 * members let tutorials reach the popup's controls.
 */
namespace LadleLane.Game;

/// <summary>The popup before a main-line or pink level, which adds the stars and the way to the upgrades.</summary>
[Template(Address, Awaits = [RevealState])]
public class Zo_Popup_Level : PreLevelPopup
{
    private const string Address = "Assets/Dazized/DazizedFight/UI/Prefab/popup_level.prefab";
    private const float StarRowY = 172;
    private const float HardStarRowY = 158;

    [ZoUIObject("Bg/BtnGroup/btn_upgrade")] public Node m_btn_upgrade = null!;

    [ZoUIObject("Bg/extra_icon")] private Node m_extra_icon = null!;
    [ZoUIObject("Bg/diff")] private Node m_diff = null!;
    [ZoUIObject("Bg/Star")] private Zo_Com_LevelStar m_LevelStar = null!;
    [ZoUIObject("Bg/BtnGroup/btn_upgrade/hint_upgrade")] private Zo_Popup_LevelTipPop m_pop_upgrade = null!;
    [ZoUIObject("Bg/ActLeft")] private Zo_ActFightLeftIcon m_ActLeftContainer = null!;

    public Node Guide_StarKey2 => m_LevelStar.Guide_StarKey2;

    /// <summary>
    /// Kinds other than the main line offer upgrades from the start. On the main line, either this
    /// level or the player's latest position must lie past the limit, so an early level replayed
    /// later has the button too.
    /// </summary>
    private bool OffersUpgrades =>
        m_LevelType != LevelKind.Main
        || new MapPosition(m_WorldId, m_DazizedId, m_Level) > LastLevelWithoutUpgrades
        || MapDataManager.Instance.LatestPosition > LastLevelWithoutUpgrades;

    /// <summary>Yields no popup for a level that the player has not reached, or that has no row for its next star.</summary>
    public static async Task<Zo_Popup_Level?> Show(MapLevelConfig cfg, Zo_FightLevelParams levelParams)
    {
        if (cfg.IsAfterLatestLevel())
        {
            return null;
        }

        var kind = levelParams.type;
        // A main-line level is played for the star after those already won: with 1 star it opens
        // at 2. A pink level uses the highest star whatever the player has.
        var star = kind == LevelKind.Pink ? GUserMapData.MaxStars : cfg.GetCurrentStarNum() + 1;
        ZoDebug.Log($"[{kind}]{cfg.WorldId}-{cfg.dazized}-{cfg.dazized_level}({star}) - {cfg.level}");
        return await Open<Zo_Popup_Level>(Address, cfg.Position, star, kind, FindRow, popup =>
        {
            // Must be set before the popup shows, because the base OnShow chooses the event tags
            // by it. The value is static and outlives the popup: the streaks and the result popups
            // read it later.
            Zo_ActFightDropContainer.IsBlueLevel = cfg.IsBlueLevel();
            popup.SetFightLevelParams(levelParams);
            popup.SetMapLevelConfig(cfg);
        });

        // Runs inside Open once the kitchen's tables are loaded. Null, for missing tables or a
        // missing row, makes Open return without a popup.
        CF2_1? FindRow(Zo_FightConfig? tables)
        {
            var row = tables?.GetLevelConfigByLevelStar(cfg.dazized_level, star);
            if (row is null)
            {
                ZoDebug.LogError($"关卡配置错误：wid={cfg.WorldId}, dazizedId={cfg.dazized}, level={cfg.dazized_level}, star={star}");
            }

            return row;
        }
    }

    public Zo_Com_Item? Guide_GetItem(int item) => m_ItemProp?.GetItem(item);

    /// <summary>
    /// Starts without the stamina check that OnBtn_Play makes.
    /// </summary>
    public void Guide_OnStartFight() => OnStartFight();

    [ZoUIButton("Bg/BtnGroup/btn_upgrade")]
    public void OnShowUpgrade() => ShowUpgrades().Forget();

    public override void Init(Node? node = null)
    {
        base.Init(node);
        m_LevelStar.Init();
        m_pop_upgrade.Init();
    }

    public override void OnShow()
    {
        base.OnShow();
        Zo_Popup_Level_GM_Debug.ShowFor(this, m_WorldId, m_DazizedId, m_Level, m_Star);
        m_ActLeftContainer.Init(m_FightLevelParams, m_LevelCfg);
    }

    public override void OnShowed()
    {
        base.OnShowed();
        PopupTutorials.StartFor(this, m_WorldId, m_DazizedId, m_Level, m_Star, m_LevelType);
    }

    public override void OnUpdateUI()
    {
        base.OnUpdateUI();
        // The base update has already run; without a row, the title, stars and upgrade button keep
        // their state.
        if (m_LevelCfg is not { } row)
        {
            return;
        }

        UpdateTitle(row, m_LevelType, MapLevelConfig);
        if (m_LevelType == LevelKind.Pink)
        {
            m_extra_icon.SetActive(true);
            m_diff.SetActive(false);
            m_LevelStar.Node.SetActive(false);
        }
        else if (m_LevelType == LevelKind.Main)
        {
            m_extra_icon.SetActive(false);
            m_LevelStar.OnUpdateUI(row, m_LevelType, MapLevelConfig);
            // The star row sits 14 units lower on a hard level, 158 instead of 172, where the
            // difficulty mark is shown as well.
            m_LevelStar.Node.LocalPosition = new Vector3(0, row.IsHard ? HardStarRowY : StarRowY, 0);
            m_diff.SetActive(row.IsHard);
            m_LevelStar.Node.SetActive(true);
        }

        m_btn_upgrade.SetActive(OffersUpgrades);
        m_pop_upgrade.OnUpdateUI(row, m_WorldId, m_DazizedId);
    }

    /// <summary>A pink level reads its number alone, a main-line level its number and star; other kinds keep their title.</summary>
    public void UpdateTitle(CF2_1 cfg, LevelType lt, MapLevelConfig? mapLevelConfig)
    {
        // The number on the map wins; without a map place, the level's number within its kitchen
        // is used.
        var level = mapLevelConfig?.level ?? m_Level;
        if (lt == LevelKind.Pink)
        {
            m_text_level.SetTextId(LevelLabel.BonusLevelAndStar, level);
        }
        else if (lt == LevelKind.Main)
        {
            m_text_level.SetTextId(LevelLabel.LevelAndStar, level, cfg.s);
        }
    }
}
