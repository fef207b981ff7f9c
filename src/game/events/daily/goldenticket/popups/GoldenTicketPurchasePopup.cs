/*
 * Shows the reward item and waits for the continue button, which escape triggers as well.
 * Continuing sets stamina to its maximum, starts the event interrupter and flies the item to the
 * currency bar; Landed then stops the interrupter, lets the bar update and closes.
 */
namespace LadleLane.Game;

/// <summary>Thanks a buyer of the pass and fills the stamina up to its new cap.</summary>
[Template(Address)]
public sealed class GoldenTicketPurchasePopup : ZoqUIDialog
{
    private const string Address = GoldenTicketTemplates.Folder + "popup_golden_purchase.prefab";
    private const float FlightScale = 1.3f;

    [ZoUIObject("Bg/item")] private PropsItem _rewardItem = null!;
    [ZoUIObject("Bg/light")] private Node _light = null!;

    public static void Show() => ZoUIDialogManager.ShowDialog<GoldenTicketPurchasePopup>(Address).Forget();

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Hide();
        _rewardItem.UpdateItem(ItemId.ThirtySeconds, 1).Forget();
        ZoDazizedSoundsManager.Play(SoundId.ChestOpen);
    }

    public override bool OnEscapePressed()
    {
        OnContinueBtnClicked();
        return true;
    }

    [ZoUIButton("Bg/btn_continue")]
    private void OnContinueBtnClicked()
    {
        // The light doubles as the flag for "not pressed yet", so a second press during the flight
        // does nothing.
        if (!_light.ActiveSelf)
            return;

        _light.SetActive(false);
        // Stored before the flight, so the refill does not wait for the animation.
        GUserData.Instance.SetCurrentThewValue(GUserData.Instance.MaxThewValue);
        GlobalEventInterrupter.StarInterruptEvent();
        CurrencyBar.Instance?.Show(CurrencyType.THEW);
        RewardCells.Collect([_rewardItem], Landed, FlightScale);
    }

    private void Landed()
    {
        GlobalEventInterrupter.StopInterruptEvent();
        CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(false);
        OnClose();
    }
}
