namespace LadleLane.Game;

/// <summary>A milestone with several kinds of goods, which come out of a gift box.</summary>
public sealed class NoviceFinalAwardItemView : NoviceMilestoneView
{
    [ZoUIObject("gift")] private ZoRewardGift _gift = null!;

    protected override void Collect(Action arrived) => _gift.Open(Config.Reward, null, () =>
    {
        _gift.OrNull()?.Node.SetActive(true);
        arrived();
    });
}
