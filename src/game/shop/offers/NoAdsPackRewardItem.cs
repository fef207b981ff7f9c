/*
 * Fills one reward cell: unlimited stamina goes to the currency display as minutes, while other
 * items show their picture with a duration or a "×count" label.
 */
namespace LadleLane.Game;

/// <summary>One item of the no-ads gift pack.</summary>
public class NoAdsPackRewardItem : RewardCell
{
    public bool IsTimePros { get; private set; }

    public Task UpdateItem(int propsID, int count)
    {
        IsTimePros = RewardRule.IsCountedInSeconds(propsID);
        ShowFlagsOf(propsID);
        return propsID == ItemId.UnlimitedStamina
            ? UpdateThew(count)
            : Display(RewardPictures.Item(propsID), IsTimePros ? GetTimeString(count) : $"×{count}");
    }

    public Task UpdateThew(int minutes) => UpdateCurrencyItem(CurrencyType.THEW, minutes);
}
