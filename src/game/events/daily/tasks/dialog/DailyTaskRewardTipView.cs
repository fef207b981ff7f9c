namespace LadleLane.Game;

/// <summary>Lists what the box of a phase holds.</summary>
public sealed class DailyTaskRewardTipView : RewardBubble
{
    public void ShowRewardTips(DailyTaskConfig phase, Vector3 position) => ShowRewardTips(phase, phase.Reward.CoinsFirst(), position);
}
