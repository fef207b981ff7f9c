namespace LadleLane.Game;

/// <summary>The bubble that lists what a gift of the season's phase bar holds.</summary>
public sealed class SeasonActivityRewardTipView : RewardBubble
{
    /// <summary>Starts loading the icons of the gifts' rewards, so that the bubble shows them at once.</summary>
    public static void CacheResource(List<SeasonActivityRewardConfig> data)
    {
        foreach (var row in data)
            CacheIcons(row.diamond, row.PropsDictionary.Keys);
    }

    public void ShowRewardTips(SeasonActivityRewardConfig config, Vector3 position, Action? callback = null) =>
        ShowRewardTips(config, config.Reward().CoinsFirst(), position, callback);
}
