/*
 * Settles a won level in overrides of WinPopupBase: it saves the winnings, reports them, fills the
 * panel and lists the award tiles. EarnedCoins and StarPrize are worked out anew from the fight
 * data at each read, so payment, analytics and display agree only while that data stays unchanged.
 * OnSaveWin notes the old balances before it pays, since the flights into the currency bar count
 * up from them. The panel opens on the basic coins alone; the count-ups add the combo and the
 * doubling afterwards.
 */
using Statistic = LadleLane.Game.Enum_CD19_Statistics_event_description;

namespace LadleLane.Game;

/// <summary>The result of a won main-line or pink level: pays its coins, diamonds and stars, and presents them.</summary>
[Template(Address, Awaits = ["Bg/ele:popup_win_1", "Bg/Combo:combo_AddCoin_in", "Bg/DoubleCoins:Double_in", "Bg/DoubleCoins:Double_out"])]
public sealed partial class Zo_Popup_Win : WinPopupBase
{
    internal const string Address = "Assets/Dazized/DazizedFight/UI/Prefab/popup_win.prefab";

    /// <summary>
    /// Keyed by the exact value of the passed-levels counter, so a win that brings it to 9 finds no
    /// entry and sends nothing.
    /// </summary>
    private static readonly Dictionary<int, Statistic> _milestones = new()
    {
        [8] = Statistic.通过8关主线关卡的用户,
        [10] = Statistic.通过10关主线关卡的用户,
        [15] = Statistic.通过15关主线关卡的用户,
        [20] = Statistic.通过20关主线关卡的用户,
        [25] = Statistic.通过25关主线关卡的用户,
        [30] = Statistic.通过30关主线关卡的用户,
    };

    [ZoUIObject("Bg/stars")] private Node _stars = null!;

    /// <summary>Fills the place of the awards when there are none.</summary>
    [ZoUIObject("Bg/praise")] private Node _praise = null!;

    private LevelType m_LevelType;
    private MapLevelConfig? m_MapLevelConfig;
    private bool _countsOnLeaderBoard;

    protected override string PanelState => "popup_win_1";

    protected override CurrencyType BarGroups => CurrencyType.DIAMOND | CurrencyType.COIN;

    private bool IsMainLine => m_LevelType == LevelKind.Main;

    private bool DoubleIncome => m_FightData.IsUsingItem(ItemId.DoubleIncome);

    /// <summary>
    /// A negative combo counter counts as 0, so it cannot eat into the basic coins.
    /// </summary>
    private int ComboCoins => Math.Max(0, m_FightData.m_CurrentCoinCombo);

    /// <summary>
    /// The booster doubles the combo too: 100 basic and 20 combo coins make 240. The video's
    /// doubling is not included; it comes from crediting this sum a second time.
    /// </summary>
    private int EarnedCoins => (m_FightData.m_CurrentBasicCoin + ComboCoins) * (DoubleIncome ? 2 : 1);

    /// <summary>What the star that was played pays.</summary>
    private (int Keys, int Diamonds) StarPrize => (IsMainLine ? m_MapLevelConfig : null, m_FightData.m_LevelCfg?.s) switch
    {
        ({ } place, 1) => (place.key_count_lv1, place.diamond_lv1),
        ({ } place, 2) => (place.key_count_lv2, place.diamond_lv2),
        ({ } place, 3) => (place.key_count_lv3, place.diamond_lv3),
        _ => (0, 0),
    };

    public static Task<Zo_Popup_Win?> Show(Zo_FightConfig fightCfg, Zo_FightDataManager fightData, LevelType type, MapLevelConfig? mapLevelConfig) =>
        Open<Zo_Popup_Win>(Address, fightCfg, fightData, popup =>
        {
            // StarPrize, the star row and the leader board all depend on this type; the map config
            // may be null, and then no star prize is paid.
            popup.m_LevelType = type;
            popup.m_MapLevelConfig = mapLevelConfig;
        });

    /// <summary>
    /// The answer is stored here and used in OnSaveWin, so this has to run first for the win to
    /// score.
    /// </summary>
    protected override void OnReadSchedule() => _countsOnLeaderBoard = IsMainLine && MiniLeaderBoardManager.Instance.IsActAvailable();

    protected override void OnSaveWin()
    {
        // The bar keeps the old balances until the winnings have flown in.
        CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(true, CurrencyType.COIN);
        CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(true, CurrencyType.DIAMOND);
        // Both balances must be read before the credits below, or the flyers would add the
        // winnings to a number that already holds them.
        m_AnimationCoinCount = GUserData.Instance.GetConfigValueIntP2(PlayerValue.Coins, m_FightConfig.WorldId);
        m_AnimationDiamondCount = BalanceLedger.Diamonds;

        CreditCoins();
        if (_countsOnLeaderBoard)
            MiniLeaderBoardManager.Instance.IncreaseCurrentUserScore(1);
        // StarPrize is (0, 0) for a level off the main line, without a map config or with a star
        // other than 1 to 3, and then no event is raised.
        if (StarPrize.Diamonds > 0)
            BalanceLedger.Raise(GameEvent.AddDiamonds, StarPrize.Diamonds);
    }

    protected override void OnWinSaved()
    {
        OVT_SendEvent_GetLv(EarnedCoins, StarPrize.Diamonds);
        OnWinStatistics();
    }

    protected override void OnUpdateUI()
    {
        // The combo is left out on purpose of the first number, because PlayComboAnimation counts
        // it in.
        ShowCoins(m_FightData.m_CurrentBasicCoin);
        m_CoinIcon.Sprite = m_ComboIcon.Sprite = CurrencyBar.Instance?.GetCurrentWorldCoinIcon() ?? m_CoinIcon.Sprite;
        _stars.SetActive(IsMainLine);
        // Grade 2 lights the children 0 and 1. Without a level row the comparison with null is
        // false, so no star is lit.
        for (int i = 0; i < _stars.ChildCount; i++)
            _stars.GetChild(i).Find("won")?.SetActive(i < m_FightData.m_LevelCfg?.s);
    }

    protected override void OnSaveProgress()
    {
        // Unlike StarPrize, this does not ask for a main-line level; a level row and a map config
        // are enough.
        if (m_FightData.m_LevelCfg is { } row)
            m_MapLevelConfig?.UnlockToStarGrade(row.s);
    }

    protected override async Task CollectAwards()
    {
        // Each award is awaited before the next is begun, which keeps the order of keys, diamonds,
        // pass points and event awards.
        await AddAward<Zo_Popup_Win_Key>(StarPrize.Keys);
        await AddAward<Zo_Popup_Win_Diamond>(StarPrize.Diamonds);
        if (IsMainLine)
            await AddPassPoints(m_FightData.m_LevelCfg?.IsHard == true);
        await AddEventAwards();
    }

    private static void OnWinStatistics()
    {
        // The counter goes up before it is looked up, so the win that makes it 8 sends the
        // milestone for 8.
        StatisticsManager.Instance.IncreaseEventCount(StatisticsCounter.MainLevelsPassed);
        if (_milestones.TryGetValue(StatisticsManager.Instance.GetEventCount(StatisticsCounter.MainLevelsPassed), out var milestone))
            StatisticsManager.Send(milestone);
    }

    private static void OVT_SendEvent_GetLv(int coin, int diamond)
    {
        if (coin <= 0 && diamond <= 0)
            return;
        // The type names what was won: 50 coins and no diamonds give "coin", 5 diamonds alone give
        // "gem", both give "gem_coin". The check above has ruled out neither.
        var param = LevelAnalytics.LevelEvent("get_lv").AddParam("res_type", diamond <= 0 ? "coin" : coin <= 0 ? "gem" : "gem_coin");
        if (diamond > 0)
            param.AddParam("gem", diamond);
        if (coin > 0)
            AddCoinParams(param, coin);
        OVTPro_SGameEvent.Instance.SendEvent_ResourceGet(param);
    }

    private static OVTParam AddCoinParams(OVTParam param, int coin) =>
        param.AddParam("coin_world", Zo_FightManager.Instance.WorldId).AddParam("coin", coin);

    /// <summary>
    /// Adds to the balance of the level's own world. Each call pays the full EarnedCoins, so it
    /// must run once for the win and once more only for the video.
    /// </summary>
    private void CreditCoins() => GUserData.Instance.AddConfigValueIntP2(PlayerValue.Coins, m_FightConfig.WorldId, EarnedCoins);
}
