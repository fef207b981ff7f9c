namespace LadleLane.Game;

/// <summary>A leaderboard that pays by final place, as its popup and rows see it.</summary>
public interface IRankingContest
{
    List<string> AiNameList { get; }

    List<RankingRewardConfig> RankingRewardConfigs { get; }

    int RankingRewardThreshold { get; }

    List<ZoLocRankDataAI>? GetRankData();

    ZoLocRankDataAI? GetPlayerRankData();

    int GetCurrentUserRanking();

    int GetLastUserRank();

    void UpdateLastUserRank(int rank);

    bool NeedShowGuidePopup();

    void SetShowGuidePopup(bool needShow);

    void ResetData();
}
