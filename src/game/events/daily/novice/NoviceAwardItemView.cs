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
        CurrencyBar.Instance?.Show(CurrencyType.ALL);
        CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(true);
        RewardRule.CreditAsCounters(Config.Reward);
        RewardCells.Collect([_rewardItem], arrived, hideCells: false);
    }
}
