namespace LadleLane.Game;

/// <summary>The bubble that lists what a gift holds: its coins, then its diamonds, then its items. It credits nothing.</summary>
public sealed class CommonRewardTips : RewardBubble
{
    public void ShowRewardTips(Vector3 position, int diamond, int coin, IReadOnlyDictionary<int, int>? props, Action? callback = null) =>
        ShowRewardTips((diamond, coin, props), new RewardBundle(diamond, coin, props: props).CoinsFirst(), position, callback);
}
