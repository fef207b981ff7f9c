/*
 * Turns taps on the bar's groups into dialogs. Each handler acts only while TouchEnable is true,
 * which a flight switches off until it lands, and while the dialog it would open is not already
 * there.
 */
namespace LadleLane.Game;

public partial class CurrencyBar
{
    [ZoUIButton("root/currency_diamond")]
    [ZoUIButton("root/currency_diamond/btn_plus")]
    public void TriggerDiamondClickAction()
    {
        if (!TouchEnable || ZoUIDialogManager.GetDialog<Shop>() is not null)
        {
            return;
        }

        // Only clears the flag; the hint leaves the screen at the next UpdateUI, which reads it.
        DiamondClickTips.NeedShowTips = false;
        DefaultLayoutAlignment();
        Shop.Show();
    }

    [ZoUIButton("root/thew")]
    [ZoUIButton("root/thew/btn_plus")]
    [ZoUIButton("root/thew_unlimited")]
    private void OnThewClicked()
    {
        if (TouchEnable && ZoUIDialogManager.GetDialog<ThewDialog>() is null)
        {
            ThewDialog.Show();
        }
    }

    [ZoUIButton("root/currency_coin")]
    private void OnCoinClicked()
    {
        if (TouchEnable && ZoUIDialogManager.GetDialog<MoreCoinDialog>() is null && ZoUIDialogManager.GetDialog<FreeCoinsPopup>() is null
            && Scene.FindComponent<YachtMapScene>() is null)
        {
            MoreCoinDialog.Show();
        }
    }
}
