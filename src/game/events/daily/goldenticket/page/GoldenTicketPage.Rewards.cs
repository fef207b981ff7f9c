/*
 * Answers taps on the reward cells and runs the final gift box. A tap on a cell hides the open
 * tips, then shows one tip or the purchase offer. The final box draws a random row, opens with it
 * and raises the stored opened count through a callback; afterwards the page closes if the pass is
 * exhausted, or redraws. Collecting an ordinary reward makes the same check for exhaustion.
 */
namespace LadleLane.Game;

// Taps on the rewards, and the final gift box.
public sealed partial class GoldenTicketPage
{
    private const string FinalPath = ContentPath + "/final";
    private const int NeedsPassText = 9304013;
    private const int NotReachedText = 9304014;
    private const int ClaimedText = 9304015;

    [ZoUIObject(FinalPath + "/lock")] private Node _finalLock = null!;
    [ZoUIObject(FinalPath + "/btn_buy")] private Node _rightPurchaseButton = null!;
    [ZoUIObject(FinalPath + "/btn_get")] private Node _boxGetButton = null!;
    [ZoUIObject(FinalPath + "/box/gift")] private ZoRewardGift _finalGift = null!;
    [ZoUIObject(FinalPath + "/count")] private ZoUILangText _openedText = null!;
    [ZoUIObject(FinalPath + "/buy_text")] private Node _buyToOpenText = null!;
    [ZoUIObject(FinalPath + "/collect_text")] private Node _collectText = null!;
    [ZoUIObject("textTip")] private GoldenTicketTextTipView _textTip = null!;
    [ZoUIObject("giftTip")] private CommonRewardTips _giftTip = null!;
    [ZoUIObject("finalTip")] private GoldenTicketFinalBoxTipView _finalTip = null!;

    /// <summary>
    /// The cases are tried in order: a gift box shows its contents whether or not it can be
    /// claimed, and the purchase bonus leads a player without the pass to the offer. Otherwise the
    /// text prefers claimed over needing the pass, and that over not reached.
    /// </summary>
    public void OnRewardItemClicked(GoldenTicketRewardItem item, bool isGiftBox)
    {
        var row = item.Config;
        var needsPass = row.IsPaid && !Pass.IsGoldenTicketPackPurchased();
        HideTips();
        if (isGiftBox)
            _giftTip.ShowRewardTips(item.Node.Position, row.Reward.Diamond, row.Reward.Coin, row.Reward.Props);
        else if (needsPass && row.IsPurchaseBonus)
            OnPurchaseBtnClicked();
        else
            _textTip.ShowTips(item.Node.Position, row.IsAwardObtained() ? ClaimedText : needsPass ? NeedsPassText : NotReachedText);
    }

    public void OnAwardCollected()
    {
        // Closing deactivates the page, so a claim that is reported late does not end the pass a
        // second time.
        if (IsActiveAndEnabled)
            FinishIfExhausted();
    }

    private void UpdateFinalBox(bool isBought)
    {
        _finalLock.SetActive(!isBought);
        _rightPurchaseButton.SetActive(!isBought);
        _buyToOpenText.SetActive(!isBought);
        _collectText.SetActive(isBought);
        _boxGetButton.SetActive(Pass.CanOpenFinalBox);
        _openedText.Node.SetActive(isBought);
        _openedText.OnSetText(Pass.GetFinalRewardObtainedCount());
    }

    private void HideTips()
    {
        _textTip.HideTips();
        _giftTip.HideTips();
        _finalTip.HideTips();
    }

    [ZoUIButton(FinalPath + "/box")]
    private void OnFinalBoxClicked()
    {
        HideTips();
        _finalTip.ShowTips(_finalGift.Node.Position);
    }

    [ZoUIButton(FinalPath + "/btn_get")]
    private void OnBoxGetBtnClicked()
    {
        // Checked again at the tap, because the button's visibility dates from the last redraw.
        if (!Pass.CanOpenFinalBox)
            return;

        var row = Pass.GetRandomFinalReward();
        var gift = new RewardBundle(row.diamond, row.coin, 0, row.PropsDictionary);
        Pass.ProcessGoldResourceGetEvent(Enum_GoldenTicketRewardConfig_RewardType.付费, gift);
        // Hidden while the box opens, so that a second tap cannot start another draw.
        // UpdateFinalBox brings it back if another box can be opened.
        _boxGetButton.SetActive(false);
        _finalGift.Open(gift, Pass.IncreaseFinalRewardObtainedCount, () =>
        {
            // When FinishIfExhausted returns true it has already closed the page, so nothing is
            // left to redraw.
            if (!this.IsAlive() || FinishIfExhausted())
                return;

            _finalGift.Node.SetActive(true);
            // False redraws without restoring the strip and running its journey again.
            UpdateView(false);
        });
    }
}
