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
        if (CurrencyBar.Instance is { } bar)
        {
            bar.Show(CurrencyType.ALL);
            bar.SetCurrencyUpdateInterrupted(true);
            bar.pacIcon.SetActive(bar.pacIcon.ActiveSelf || _rewardItem.FliesToBag);
        }

        RewardRule.CreditAsCounters(Config.Reward);
        _rewardItem.ShowCollectAnimation(_ => arrived(), inActiceSelf: false);
    }
}
