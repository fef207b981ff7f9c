namespace LadleLane.Game;

/// <summary>The bubble over a gift of the day that cannot be taken yet: what it holds. Pass points are not shown.</summary>
public sealed class EndlessChallengeRewardTipView : RewardBubble
{
    public void ShowRewardTips(EndlessChallengeRewardData rewardData, Vector3 position, Action? callback = null)
    {
        var shown = new RewardBundle(rewardData.diamond, rewardData.coin, props: rewardData.propsDictionary);
        ShowRewardTips(rewardData, shown.CoinsFirst(), position, callback);
    }
}
