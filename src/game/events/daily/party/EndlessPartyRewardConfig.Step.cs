namespace LadleLane.Game;

public sealed partial class EndlessPartyRewardConfig
{
    /// <summary>The one step of the chain that can be taken.</summary>
    public bool IsCurrent => index == EndlessPartyDataManager.Instance.GetCurrentUserLevel() + 1;

    public RewardBundle Reward => new(diamond, coin, goldenTicketScore, PropsDictionary);

    public bool IsUnlocked() =>
        EndlessPartyDataManager.Instance.GetCurrentUserLevel() >= index && GetRefShopDataConfig()?.IsPurchased() != false;
}
