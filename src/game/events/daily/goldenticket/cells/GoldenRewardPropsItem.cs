/*
 * Picks a single picture and count for a reward row, and makes the copy that a claim animates.
 * UpdateItem shows the first kind of reward it finds, so a row with both an item and coins shows
 * only the item.
 */
namespace LadleLane.Game;

/// <summary>The picture and count of one reward of the pass.</summary>
public sealed class GoldenRewardPropsItem : RewardCell
{
    [ZoUIObject("")] private Animator _animator = null!;

    public Task UpdateItem(GoldenTicketRewardConfig cfg)
    {
        // A row without props yields item 0 and count 0, which lets the switch go on to avatars,
        // diamonds and coins. The stamina case has to stay ahead of the general item case, which
        // would otherwise catch it.
        var (item, count) = cfg.PropsDictionary.FirstOrDefault();
        ShowFlagsOf(item);
        return cfg switch
        {
            _ when item == ItemId.UnlimitedStamina => UpdateCurrencyItem(CurrencyType.THEW, count),
            _ when item != 0 => Display(RewardPictures.Item(item), RewardRule.IsCountedInSeconds(item) ? GetTimeString(count) : $"×{count}"),
            { AvatarIds: [var avatar, ..] } => UpdateAvatar(avatar),
            { diamond: > 0 } => Display(RewardPictures.Diamond, $"×{cfg.diamond}"),
            { coin: > 0 } => UpdateCurrencyItem(CurrencyType.NONE, cfg.coin),
            _ => Task.CompletedTask,
        };
    }

    /// <summary>A copy in the same place on the screen, below another node.</summary>
    public GoldenRewardPropsItem Clone(Node parent)
    {
        var copy = Node.Instantiate(parent).GetComponent<GoldenRewardPropsItem>()!;
        copy.AssignNodes();
        copy.Node.Position = Node.Position;
        copy._propsIcon.Node.SetActive(_propsIcon.Node.ActiveSelf);
        copy._propsCountText?.Node.SetActive(_propsCountText?.Node.ActiveSelf == true);
        return copy;
    }

    public void DoHideAnimation(Action complete) => ZoAnimatorExt.Play(_animator, "goldenRewardPropsItem_hide", complete);
}
