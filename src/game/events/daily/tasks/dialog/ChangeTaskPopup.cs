/*
 * Puts the choice between diamonds, a video and no swap to the player and passes the answer on as
 * two flags. Show leaves the caller's callback on the popup, and the buttons reach it through
 * Answer, which closes the popup. Nothing is paid or swapped here: that is left to the caller.
 */
namespace LadleLane.Game;

/// <summary>Asks whether a task is to be swapped for diamonds or for a video.</summary>
[Template(Address)]
public sealed class ChangeTaskPopup : ZoqUIDialog
{
    public const int Price = 5;

    private const string Address = DailyTaskDisplay.Prefabs + "popup_change_task.prefab";

    [ZoUIObject("Bg/btn_diamond/price")] private ZoUILangText _priceText = null!;

    private Action<bool, bool>? _complete;

    /// <param name="complete">Told whether to swap, and whether for diamonds.</param>
    public static void Show(Action<bool, bool> complete) =>
        ZoUIDialogManager.ShowDialog<ChangeTaskPopup>(Address, popup => popup._complete = complete).Forget();

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Hide();
        _priceText.SetText($"{Price}");
    }

    /// <summary>
    /// Escape counts as a tap on the close button, so the caller hears of this refusal too.
    /// </summary>
    public override bool OnEscapePressed()
    {
        OnCloseClicked();
        return true;
    }

    private void Answer(bool refresh, bool useDiamond) => OnClose(() => _complete?.Invoke(refresh, useDiamond));

    /// <summary>
    /// With 4 diamonds the tip shows and the popup stays open for another choice; with 5 the answer
    /// goes out.
    /// </summary>
    [ZoUIButton("Bg/btn_diamond")]
    private void OnDiamondClicked()
    {
        if (BalanceLedger.Diamonds < Price)
            FloatTips.ShowText(CommonText.NotEnoughDiamonds);
        else
            Answer(true, true);
    }

    [ZoUIButton("Bg/btn_ad")]
    private void OnAdClicked() => Answer(true, false);

    [ZoUIButton("Bg/btn_close/eventRect")]
    private void OnCloseClicked() => Answer(false, false);
}
