/*
 * Shows through the button's label and dot whether a spin is free, reading it afresh at each
 * update and when the entry animation ends.
 */
namespace LadleLane.Game;

/// <summary>The tile that leads to the lucky wheel and marks a free spin.</summary>
public class ShopLuckyWheelItem : ShopBaseItem
{
    [ZoUIObject("btn_spin/Text")] private ZoUILangText btnText = null!;
    [ZoUIObject("btn_spin/dot")] private Node redDot = null!;

    public override void UpdateComponents()
    {
        base.UpdateComponents();
        MarkFreeSpin();
    }

    protected override void InAnimationComplete() => MarkFreeSpin();

    private void MarkFreeSpin()
    {
        var isFree = LuckWheelDataManager.Instance.IsFreeChanceAvailable();
        btnText.SetTextId(isFree ? ShopText.FreeSpin : CommonText.Spin);
        redDot.SetActive(isFree);
    }

    [ZoUIButton("btn_spin")]
    private void OnSpinBtnClicked()
    {
        // ItemStatusChangeDelegate is read when the callback runs, not when the dialog opens.
        LuckWheelDialog.Show(() => ItemStatusChangeDelegate?.Invoke());
    }
}
