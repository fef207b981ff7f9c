namespace LadleLane.Game;

/// <summary>The popup after a won season level: one season star, and in the ranking kitchen coins for the leaderboard.</summary>
[Template(Address, Awaits = [EventPanelState])]
public sealed class Zo_Popup_Win_Season : WinPopupBase
{
    private const string Address = "Assets/Dazized/Act_Season/Fight/Prefab/1/popup_win_season.prefab";
    private const int CoinsPerTarget = 10;

    [ZoUIObject("Bg/ele/coin")] private Zo_Popup_Win_SeasonCoinIcon m_CoinIcon = null!;

    public static Task<Zo_Popup_Win_Season?> Show(Zo_FightConfig fightCfg, Zo_FightDataManager fightData) =>
        Open<Zo_Popup_Win_Season>(Address, fightCfg, fightData);

    /// <summary>What a won level of the ranking kitchen adds to the leaderboard: ten for each like or dish, or the coins earned.</summary>
    public static int RankingCoins(Zo_FightConfig fightCfg, Zo_FightDataManager fightData)
    {
        if (fightCfg.DazizedId != Season.Christmas.Kitchen || fightData.m_LevelCfg is not { } row)
            return 0;
        return row.t_enum switch
        {
            LevelGoal.Likes or LevelGoal.Dishes => fightData.m_CurrentTargetValue * CoinsPerTarget,
            LevelGoal.Coins => CoinTotal(fightData),
            _ => 0,
        };
    }

    public override void OnShow()
    {
        base.OnShow();
        m_CoinIcon.OnUpdateUI(Zo_SeasonFightManager.Instance.FightDazized);
    }

    protected override void OnSaveWin() => SeasonActivityDataManager.Instance.IncreaseCurrentUserStar(1);

    protected override async Task CollectAwards()
    {
        if (SeasonActivityDataManager.Instance.NeedAddStar())
            await AddAward<Zo_Popup_Win_SeasonScore>(1);
        int coins = RankingCoins(m_FightConfig, m_FightData);
        if (coins > 0)
        {
            SeasonRankingManager.Instance.IncreaseUserCoins(coins);
            await AddAward<Zo_Popup_Win_SeasonCoin>(coins);
        }
    }

    private static int CoinTotal(Zo_FightDataManager fightData)
    {
        int coins = fightData.m_CurrentBasicCoin + (fightData.m_CurrentCoinCombo >= 1 ? fightData.m_CurrentCoinCombo : 0);
        return fightData.IsUsingItem(ItemId.DoubleIncome) ? coins * 2 : coins;
    }
}
