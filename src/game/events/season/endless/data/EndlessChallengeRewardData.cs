namespace LadleLane.Game;

/// <summary>A gift of the endless challenge, paid once a day for a number of levels won that day.</summary>
public sealed class EndlessChallengeRewardData
{
    public const string EndlessChallengeRewardDataObtainPrefix = "EndlessChallengeRewardDataObtainPrefix_";

    public int levelCount;
    public int diamond, coin, goldenTicketScore;
    public Dictionary<int, int> propsDictionary = [];

    public RewardBundle Reward => new(diamond, coin, goldenTicketScore, propsDictionary);

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    private string Key => EndlessChallengeRewardDataObtainPrefix + levelCount;

    public bool isAwardAvailable() => EndlessChallengeDataManager.Instance.GetCurrentDailyPassLevelCount() >= levelCount;

    public bool IsAwardObtained() => Store.ReadBool(Key);

    public void SetAwardObtained(bool ret) => Store.WriteBool(Key, ret);
}
