namespace LadleLane.Game;

public sealed partial class YachtRewardConfig
{
    public const string YachtAwardObtainPrefix = "YachtAwardObtainPrefix_";

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    private string ObtainedKey => $"{YachtAwardObtainPrefix}{id}";

    public bool isAwardAvailable() => lv < YachtDataManager.Instance.GetCurrentUserLevel();

    public bool IsAwardObtained() => Store.ReadBool(ObtainedKey);

    public void SetAwardObtained() => Store.WriteBool(ObtainedKey, true);

    public void ResetAwardStatus() => Store.WriteBool(ObtainedKey, false);

    /// <summary>What the gift pays right now: while the pass runs, its points take the place of the coins.</summary>
    public RewardBundle Reward() => goldenTicketScore > 0 && GoldenTicketManager.Instance.IsActAvailable()
        ? new RewardBundle(diamond, 0, goldenTicketScore, PropsDictionary)
        : new RewardBundle(diamond, coin, 0, PropsDictionary);
}
