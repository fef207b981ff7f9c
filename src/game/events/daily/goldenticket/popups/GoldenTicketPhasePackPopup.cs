/*
 * Lists the paid rewards up to the player's level and sells the pass through the shared offer
 * code. The pass page opens it while closing at certain levels and hands over its own completion
 * action. OnDataAssigned fills the list, then the price and countdown.
 */
namespace LadleLane.Game;

/// <summary>Offers the pass again, with the paid rewards that buying it would unlock at once.</summary>
[Template(GoldenTicketTemplates.FirstSet + ScheduleName.GoldenTicketPhasePack)]
public sealed class GoldenTicketPhasePackPopup : GoldenTicketOfferPopup
{
    [ZoUIObject("Bg/rewards/Viewport/Content")] private Node _rewardsContent = null!;
    [ZoUIObject("Bg/rewardItem")] private GoldenTicketShopRewardItem _cellTemplate = null!;

    public static async void ShowPhasePack(Action? completeCallback = null)
    {
        var opened = await PopupConstructor.Open<GoldenTicketPhasePackPopup>(PopupDataConfig.Find(ScheduleName.GoldenTicketPhasePack), popup =>
        {
            popup._invokeDismissDelegate = false;
            popup.CompleteCallback = completeCallback;
            popup.PreCurrencyType = CurrencyType.ALL;
        });
        // No popup came up to run the action later, so it runs here and the caller's flow goes on.
        if (opened is null)
            completeCallback?.Invoke();
    }

    protected override void OnDataAssigned()
    {
        SourcePage = "阶段礼包";
        Pass.UpdateUserLevelWhenPhasePackDisplay();
        var level = Pass.GetCurrentActLevel();
        // Level 0 passes the test too, so the purchase bonus is listed: at level 10 the list
        // covers paid rows 0 to 10.
        foreach (var row in Pass.GetCurrentActivityRewardConfigs().Where(row => row.IsPaid && row.level <= level))
        {
            var cell = _cellTemplate.Node.Instantiate(_rewardsContent);
            cell.SetActive(true);
            cell.GetComponent<GoldenTicketShopRewardItem>()!.SetData(row);
        }

        if (RefShopDataConfig is { } product)
            ShowOffer(product, Config);
    }
}
