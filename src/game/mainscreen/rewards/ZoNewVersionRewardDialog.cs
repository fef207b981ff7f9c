/*
 * Show looks for a gift and either opens the dialog with it or calls complete at once, so the
 * caller goes on in both cases.
 */
namespace LadleLane.Game;

/// <summary>Thanks a player who accepted an update and now runs that version.</summary>
[Template(Address)]
public sealed class ZoNewVersionRewardDialog : ArrivalRewardDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/popup_NewVersionReward";

    public static void Show(Action complete)
    {
        if (FindGift() is { HasGoods: true } gift)
        {
            Open<ZoNewVersionRewardDialog>(Address, gift, complete);
        }
        else
        {
            complete();
        }
    }

    /// <summary>
    /// An empty recorded version fails the length test in FindGift, so the gift is not found again.
    /// </summary>
    protected override void RecordGrant() => ZoUpdateCheck.Instance.SetUpdatedVersion("");

    private static RewardBundle? FindGift()
    {
        var recorded = ZoUpdateCheck.Instance.getRecordedUpdatedVersion();
        // All three versions must match as text: with 1.2 recorded, latestVersion and the running
        // version must both be 1.2.
        return ZoUpdateCheck.Instance.CurrentVersionConfig is { } config
            && recorded.Length > 0 && recorded == config.latestVersion && recorded == ZoBaseSDKManager.Instance.GetVersionName()
                ? new RewardBundle(config.diamond, config.coin, props: config.PropsDictionary)
                : null;
    }
}
