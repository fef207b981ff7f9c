namespace LadleLane.Game;

/// <summary>The leaderboard of a ranking season, scored in the coins of its levels.</summary>
public sealed class SeasonRankingManager() : RankingContestManager<SeasonRankingManager>(RankingRankId, "KEY_RANKING_")
{
    public const int RankingRankId = 5001;

    private const string OpenedNameKey = "KEY_OPENED_RANKING_NAME";
    private const string AutoPopupKey = "KEY_AUTO_POP_ACTIVITY_POPUP";

    protected override int? Duration => OpenedSeason?.CountDown;

    private PopupDataConfig? OpenedSeason => GetOpenedRankingName() is { Length: > 0 } name ? PopupDataConfig.Find(name) : null;

    /// <summary>The schedule name of the season whose ranking runs; empty for none.</summary>
    public string GetOpenedRankingName() => Store.ReadString(OpenedNameKey, "") ?? "";

    public void SetOpenedRankingName(string activityName) => Store.WriteString(OpenedNameKey, activityName);

    /// <summary>Starts the race of the current season, from the start of its period.</summary>
    public void StartLocalRank() => StartRank(RankingRankId, PopupDataConfig.Find(SeasonActivityDataManager.Instance.CurrentSeasonActivityName));

    public int GetUserCoin() => PlayerScore;

    public void IncreaseUserCoins(int coinCount) => AddScore(coinCount);

    /// <summary>The season's map has yet to open the ranking by itself.</summary>
    public bool NeedShowGRankingPopup() => Store.ReadBool(AutoPopupKey, true);

    public void SetShowRankingPopup(bool needShow) => Store.WriteBool(AutoPopupKey, needShow);

    public override void ResetData()
    {
        Store.Delete(OpenedNameKey);
        Store.Delete(AutoPopupKey);
        base.ResetData();
    }
}
