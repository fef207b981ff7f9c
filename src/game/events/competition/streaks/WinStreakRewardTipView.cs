namespace LadleLane.Game;

/// <summary>Lists what a win-streak row pays: pass points in place of its coins while the pass runs.</summary>
public sealed class WinStreakRewardTipView : RewardBubble
{
    /// <summary>What a row pays as the player sees it now.</summary>
    public static RewardBundle RewardOf(WinStreakConfig row)
    {
        var points = RewardRule.PassPointsKept(row.goldenTicketScore);
        return new RewardBundle(row.diamond, points > 0 ? 0 : row.coin, points, row.PropsDictionary);
    }

    /// <summary>Loads the pictures of the rows' rewards ahead of their first bubble.</summary>
    public static void CacheResource(IEnumerable<WinStreakConfig> rows)
    {
        foreach (var row in rows)
            CacheIcons(row.diamond, row.PropsDictionary.Keys);
    }

    public void ShowRewardTips(WinStreakConfig row, Vector3 position, Action? callback = null) =>
        ShowRewardTips(row, RewardOf(row).CoinsFirst(), position, callback);
}
