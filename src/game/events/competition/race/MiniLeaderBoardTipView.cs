namespace LadleLane.Game;

/// <summary>Lists what the gift of a race phase holds; pass points only while the pass runs.</summary>
public sealed class MiniLeaderBoardTipView : RewardBubble
{
    public static RewardBundle RewardOf(MiniLeaderBoardRewardData data) =>
        new(data.diamond, data.coin, RewardRule.PassPointsKept(data.goldenTicketScore), data.propsDictionary);

    public void ShowRewardTips(MiniLeaderBoardRewardData data, Vector3 position, Action? callback = null) =>
        ShowRewardTips(data, RewardOf(data).CoinsFirst(), position, callback);
}
