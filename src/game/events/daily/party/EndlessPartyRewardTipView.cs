namespace LadleLane.Game;

/// <summary>Lists what the gift box of a step holds.</summary>
public sealed class EndlessPartyRewardTipView : RewardBubble
{
    public void ShowRewardTips(EndlessPartyRewardConfig config, Vector3 position) => ShowRewardTips(config, config.Reward.Rows(), position);
}
