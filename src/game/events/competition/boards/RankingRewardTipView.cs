namespace LadleLane.Game;

/// <summary>Lists what a place or a gift box of a leaderboard pays: coins, diamonds, items and avatars.</summary>
public sealed class RankingRewardTipView : RewardBubble
{
    public void ShowRewardTips(RankingRewardConfig config, Vector3 position, Action? callback = null) =>
        ShowRewardTips(config, RewardOf(config).CoinsFirst().Concat(Avatars(config)), position, callback);

    /// <summary>What a row pays; leaderboards pay no pass points.</summary>
    public static RewardBundle RewardOf(RankingRewardConfig row) => new(row.diamond, row.coin, 0, row.PropsDictionary, row.AvatarIds);

    private static IEnumerable<CommonRewardDialog.RewardObject> Avatars(RankingRewardConfig row) =>
        new RewardBundle(avatars: row.AvatarIds).Rows(withAvatars: true);
}
