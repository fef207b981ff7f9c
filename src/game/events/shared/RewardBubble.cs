namespace LadleLane.Game;

/// <summary>A bubble that lists what a gift holds. Its templates start from kit/reward-tip.</summary>
public class RewardBubble : TipBubble
{
    [ZoUIObject("tips/rewardItem")] private Node _cell = null!;

    private object? _shown;

    /// <param name="gift">Whatever stands for the gift; the cells are kept while it stays the same.</param>
    public void ShowRewardTips(object gift, IEnumerable<CommonRewardDialog.RewardObject> rewards, Vector3 position, Action? callback = null)
    {
        AssignNodes();
        if (!gift.Equals(_shown))
        {
            _shown = gift;
            _group.RemoveChildren(destroyImmediate: true);
            _group.AddCells(_cell, rewards);
        }

        ShowTips(position, callback);
    }

    /// <summary>Starts loading the pictures of a gift's rewards, so that the bubble shows them at once.</summary>
    protected static void CacheIcons(int diamonds, IEnumerable<int> items)
    {
        if (diamonds > 0)
            ZoGameResManager.LoadAssetAsync<Sprite>(RewardPictures.Diamond).Forget();
        foreach (int item in items)
        {
            var picture = item == ItemId.UnlimitedStamina ? RewardPictures.UnlimitedStamina : RewardPictures.Item(item);
            ZoGameResManager.LoadAssetAsync<Sprite>(picture).Forget();
        }
    }
}
