namespace LadleLane.Game;

/// <summary>A reward on one track of the pass.</summary>
public sealed partial class GoldenTicketRewardConfig : PropsRow<GoldenTicketRewardConfig>
{
    public int score;
    public int RewardType;
    public int acitivtyId;
    public int diamond;
    public int coin;
    public string avatarId = "";
    public int level;

    public Enum_GoldenTicketRewardConfig_RewardType RewardType_enum => (Enum_GoldenTicketRewardConfig_RewardType)RewardType;

    public sealed class Helper : TableHelper<Helper, GoldenTicketRewardConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class GoldenTicketRewardConfig_Asset : TableAsset<GoldenTicketRewardConfig>;
