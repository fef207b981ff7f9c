namespace LadleLane.Game;

public partial class PropsItem
{
    private const int IconsPerFlight = 5;
    private const int CallbackDelayMilliseconds = 300;

    /// <summary>The cell shows an item, as opposed to a currency, an avatar or pass points.</summary>
    public bool ShowsItem => m_ItemType is ItemType.Default or ItemType.CurrencyItem && IsPropsReward();

    /// <summary>Collecting this cell sends its icon to the bar's bag, which must be on show by then.</summary>
    public bool FliesToBag => ShowsItem && !IsTimePros;

    /// <summary>Flies the reward to where it is kept, and calls back shortly after it has landed.</summary>
    public void ShowCollectAnimation(Action<PropsItem>? completeAction, float aniNodeScale = 1, bool inActiceSelf = true)
    {
        AssignNodes();
        StartFlight(aniNodeScale, async () =>
        {
            await ZoTask.Delay(CallbackDelayMilliseconds);
            completeAction?.Invoke(this);
        });
        if (inActiceSelf)
        {
            Node.SetActive(false);
        }
    }

    private void StartFlight(float scale, Action landed)
    {
        var flight = ZoIconAnimationHelper.CreateInstance();
        var (bar, sprite, start) = (CurrencyBar.Instance, _propsIcon.Sprite, Node.Position);
        switch (m_ItemType, _rewardType)
        {
            case (ItemType.Avatar or ItemType.GoldenTicket, _):
                landed();
                break;
            case (ItemType.DailyTask, _):
                flight.ShowDailyTaskScoreFlyAnimation(start, IconsPerFlight, landed, scale);
                break;
            case (_, CurrencyType.COIN):
                flight.ShowCoinFlyAnimation(start, IconsPerFlight, landed, scale);
                break;
            case (_, CurrencyType.DIAMOND):
                flight.ShowDiamondFlyAnimation(start, IconsPerFlight, landed, scale);
                break;
            case (_, CurrencyType.THEW):
                flight.ShowPropsFlyAnimation(bar?.Node, sprite, start, true, landed, scale);
                break;
            case var _ when IsTimePros:
                flight.ShowTimePropsFlyAnimation(bar?.Node, sprite, RewardRule.IsUnlimitedBooster(_propsID), start, false, landed, scale);
                break;
            default:
                flight.ShowPropsFlyAnimation(bar?.pacIcon, sprite, start, false, landed, scale);
                break;
        }
    }
}
