namespace LadleLane.Game;

/// <summary>The cooking competition: a leaderboard of dishes served, with gift boxes on the way and a reward by final place.</summary>
public sealed class CookingCompetitionManager() : RankingContestManager<CookingCompetitionManager>(CookingCompetitionRankId, Prefix)
{
    public const int CookingCompetitionRankId = 3001;

    private const string Prefix = "KEY_COOKING_COMPETITION_";
    private const string OpenedKey = "KEY_COOKING_COMPETITION_OPENED";
    private const string ProgressKey = "KEY_COOKING_COMPETITION_PROGRESS";
    private const string SoundPlayedPrefix = "KEY_COOKING_COMPETITION_GIFTBOX_SOUND_PLAYED_PREFIX";

    /// <summary>The gift boxes, by rising target.</summary>
    public List<RankingRewardConfig> PhaseRewardConfigs { get; } =
        RankingRewardConfig.RowsOf(CookingCompetitionRankId, Enum_RankingRewardConfig_RewardType.阶段奖励);

    /// <summary>The dishes of the last win, until the side button has shown them.</summary>
    public int ActivityCollectCount { get; set; }

    private static PopupDataConfig? Row => PopupDataConfig.Find(ScheduleName.CookingCompetition);

    public bool IsActAvailable() => IsOpen(Row);

    public bool RemoteResourceDownloadSuccess() => Row is not null;

    public bool CookingCompetitionOpened() => Store.ReadBool(OpenedKey);

    public void SetCookingCompetitionOpened(bool opened) => Store.WriteBool(OpenedKey, opened);

    /// <summary>Starts the period's contest unless that has been done.</summary>
    public void Join()
    {
        if (CookingCompetitionOpened())
            return;

        SetCookingCompetitionOpened(true);
        StartLocalRank();
    }

    public void StartLocalRank()
    {
        ClearProgressRecord();
        StartRank(CookingCompetitionRankId, Row);
    }

    public int GetUserDishes() => PlayerScore;

    public void IncreaseUserDishes(int dishCount) => ActivityCollectCount = AddScore(dishCount) ?? ActivityCollectCount;

    /// <summary>A reached gift box is unclaimed, or the player's place earns a reward.</summary>
    public bool ExsitNotObtainedAward() =>
        PhaseRewardConfigs.Exists(row => row.IsRewardAvailable() && !row.IsAwardObtained()) || GetCurrentUserRanking() <= RankingRewardThreshold;

    public override void ResetData()
    {
        // The scores go before the claims: a game that is quit in between must not find its boxes full again.
        base.ResetData();
        Store.Delete(OpenedKey);
        Store.DeleteAll(SoundPlayedPrefix);
        ClearProgressRecord();
        PhaseRewardConfigs.ForEach(row => row.ResetAwardStatus());
    }

    public void ClearProgressRecord() => Store.DeleteAll(ProgressKey);

    /// <summary>The percent that the popup's bar showed last; -1 for none.</summary>
    public float GetRankingLastProgress() => Store.ReadFloat(ProgressKey, -1);

    public void UpdateRankingLastProgress(float progress) => Store.WriteFloat(ProgressKey, progress);

    public bool HasAchieveSoundPlayed(int rewardId) => Store.ReadBool(SoundPlayedPrefix + rewardId);

    public void SetAchieveSoundPlayed(int rewardId) => Store.WriteBool(SoundPlayedPrefix + rewardId, true);
}
