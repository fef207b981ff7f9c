namespace LadleLane.Game;

/// <summary>A gift of a season event.</summary>
public sealed partial class SeasonActivityRewardConfig : PropsRow<SeasonActivityRewardConfig>
{
    public int index;
    public int phase;
    public int score;
    public string activityName = "";
    public int diamond;
    public int coin;
    public string avatars = "";

    public sealed class Helper : TableHelper<Helper, SeasonActivityRewardConfig>;
}

/// <summary>The data asset that holds the table.</summary>
public sealed class SeasonActivityRewardConfig_Asset : TableAsset<SeasonActivityRewardConfig>;
