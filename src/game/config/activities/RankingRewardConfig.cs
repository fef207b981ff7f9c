namespace LadleLane.Game;

/// <summary>A rank or phase reward of a leaderboard.</summary>
public sealed partial class RankingRewardConfig : PropsRow<RankingRewardConfig>
{
    public int rankID;
    public string rankScope = "";
    public int target;
    public int diamond;
    public int coin;
    public string avatarId = "";
    public int RewardType;

    public Enum_RankingRewardConfig_RewardType RewardType_enum => (Enum_RankingRewardConfig_RewardType)RewardType;

    public sealed class Helper : TableHelper<Helper, RankingRewardConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class RankingRewardConfig_Asset : TableAsset<RankingRewardConfig>;
