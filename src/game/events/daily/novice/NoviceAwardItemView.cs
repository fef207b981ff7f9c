namespace LadleLane.Game;

/// <summary>A milestone with one kind of goods, which fly to the bar from where they are.</summary>
public sealed class NoviceAwardItemView : NoviceMilestoneView
{
    [ZoUIObject("item")] private PropsItem _rewardItem = null!;

    public override void SetData(NoviceAwardConfig row)
    {
        base.SetData(row);
        row.Reward.Rows().FirstOrDefault()?.ShowIn(_rewardItem);
    }

    protected override void Collect(Action arrived)
    {
        Action? returnBag = null;
        if (CurrencyBar.Instance is { } bar)
        {
            bar.Show(CurrencyType.ALL);
            bar.SetCurrencyUpdateInterrupted(true);
            returnBag = _rewardItem.FliesToBag ? bar.LendBag() : null;
        }

        RewardRule.CreditAsCounters(Config.Reward);
        _rewardItem.ShowCollectAnimation(_ =>
        {
            returnBag?.Invoke();
            arrived();
        }, inActiceSelf: false);
    }
}
