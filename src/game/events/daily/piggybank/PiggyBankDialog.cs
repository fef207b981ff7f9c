/*
 * Shows the balance of PiggyBankManager as a heap, a bar and a price, and offers either the
 * purchase or more play. UpdateView draws the balance and starts the countdown, whose end empties
 * the bank and draws it again. After the entrance, OnShowed records which marks the player has
 * seen and may open the rules. A successful purchase reads the payout, empties the bank, closes
 * the dialog and only then animates the reward.
 */
namespace LadleLane.Game;

/// <summary>Shows the savings in the piggy bank and sells them once there are enough.</summary>
[Template("Assets/Dazized/Act_PiggyBank/map/Prefab/PiggyBank.prefab", Awaits = [EntranceState])]
public sealed class PiggyBankDialog : PopupBase
{
    private const string EntranceState = "pig_in";
    /// <summary>
    /// Holds the bar's last position as a percentage of the capacity, not as a number of diamonds.
    /// </summary>
    private const string LastProgressKey = "Key_PiggyBank_Last_Progress";
    private const int MissingText = 9303091;
    private const int PurchasableText = 9303092;
    private const int FullText = 9303093;
    private const float RulesDelaySeconds = 0.2f;
    private const int Target = PiggyBankManager.availableDiamondCount;
    private const int Capacity = PiggyBankManager.maxDiamondCount;

    [ZoUIObject("")] private Animator _animator = null!;
    [ZoUIObject("Bg/btn_buy")] private Node _buyButton = null!;
    [ZoUIObject("Bg/btn_buy/price/Text")] private ZoUILangText _priceText = null!;
    [ZoUIObject("Bg/btn_play")] private Node _playButton = null!;
    [ZoUIObject("Bg/timeLimited/time_text")] private ZoUILangText _timeLabel = null!;
    [ZoUIObject("Bg/balance/Text")] private ZoUILangText _balanceText = null!;
    [ZoUIObject("Bg/bar/track")] private ZoProgressBarImage _progress = null!;
    [ZoUIObject("Bg/bar/aim_min/Text")] private ZoUILangText _aimMin = null!;
    [ZoUIObject("Bg/bar/aim_max/Text")] private ZoUILangText _aimMax = null!;
    [ZoUIObject("Bg/not_full")] private Node _notFullHint = null!;
    [ZoUIObject("Bg/full")] private Node _fullHint = null!;
    [ZoUIObject("Bg/hint")] private ZoUILangText _targetHint = null!;
    [ZoUIObject("Bg/pig/front")] private Node _frontDecoration = null!;
    [ZoUIObject("Bg/pig/behind")] private Node _behindDecoration = null!;
    [ZoUIObject("Bg/sale")] private Node _discount = null!;
    [ZoUIObject("Bg/sale/discount")] private ZoUILangText _discountText = null!;

    private static PiggyBankManager Bank => PiggyBankManager.Instance;

    /// <summary>
    /// With the flag cleared, a purchase in a dialog opened this way does not move the popup queue
    /// on afterwards.
    /// </summary>
    public static void ShowView(Action? dismissCallback = null) => PopupConstructor.Open<PiggyBankDialog>(Bank.PopupDataConfig, dialog =>
    {
        dialog._invokeDismissDelegate = false;
        dialog.CompleteCallback = dismissCallback;
    }).Forget();

    /// <summary>The percent saved on a balance; Chinese names the tenths that are left to pay instead.</summary>
    public static int DiscountFigure(int balance, bool isChinese) =>
        isChinese ? (int)((float)Target / balance * 10) : 100 - (int)((float)Target / balance * 100);

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsShowAni = ZoUIDialogOptionsShowAni.自定义动画;
    }

    public override void OnAnimationIn() => ZoAnimatorExt.Play(_animator, EntranceState, () =>
    {
        _animator.Play("pig_full");
        OnShowed();
    });

    public override void OnShowed()
    {
        base.OnShowed();
        // These marks silence HasNews, which can otherwise open the dialog past the session limit.
        // A full bank passes both tests and sets both; SetPiggyBankFinished clears them for the
        // next filling.
        if (Bank.CanBeBought)
            Bank.SetPurchaseableDisplayed(true);
        if (Bank.IsPiggyBankFull())
            Bank.SetMaxCapacityDisplayed(true);
        if (PiggyBankTips.NeedShowTips())
            _animator.After(RulesDelaySeconds, () => PiggyBankTips.ShowTips(true));
    }

    public override void OnPayResult(string page, bool success, string productID, string message)
    {
        if (!success || page != nameof(PiggyBankDialog))
            return;

        // Emptied at once: the savings have been paid out, whether or not the player waits for them to land.
        var paid = Bank.Payout;
        // Remembered before it is cleared for OnClose, so that the queue moves on when the reward
        // animation has completed and not while it is still playing.
        var movesQueueOn = _invokeDismissDelegate;
        // Has to follow the reading of Payout: an emptied bank falls below the target, and Payout
        // would then report 450 whatever had been saved.
        Bank.SetPiggyBankFinished();
        _invokeDismissDelegate = false;
        OnClose();
        CommonRewardDialog.ShowRewardAnimation(paid, 0, autoCollection: true, completeAction: () =>
        {
            ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
            if (movesQueueOn)
                PopupManager.Instance.OnGiftPackPopupDismissed();
        });
    }

    public void UpdateView()
    {
        ShowBalance();
        if (Config.GetLeftCountDownTime() is > 0 and var seconds)
        {
            LabelCountdown.Run(_timeLabel, seconds, () =>
            {
                // The time can run out while the dialog is open. The savings are dropped and the
                // view falls back to an empty bank with the play button.
                Bank.SetPiggyBankFinished();
                ShowBalance();
            });
        }
    }

    protected override void OnDataAssigned() => UpdateView();

    private void ShowBalance()
    {
        var balance = Bank.GetCurrentStorageDiamond();
        // The highest threshold is tested first, since a full bank would also match the lower
        // ones. A balance of 320 misses 450 but reaches 300, which gives heap "2" and the
        // purchasable text.
        var (heap, hint) = balance switch
        {
            >= Capacity => ("3", FullText),
            >= Target => ("2", PurchasableText),
            > 0 => ("1", MissingText),
            _ => ("", MissingText),
        };
        foreach (var decoration in _frontDecoration.Children.Concat(_behindDecoration.Children))
            decoration.SetActive(decoration.Name == heap);

        // Hidden at exactly 300 as well, where the discount would be zero.
        _discount.SetActive(balance > Target);
        // Raising the balance to at least Target prevents a division by zero for an empty bank. A
        // full bank gives 300 / 450: 66 percent after truncation, hence a figure of 34, or 6 in
        // Chinese.
        _discountText.OnSetText(DiscountFigure(Math.Max(balance, Target), ZoLanguageManager.Instance.IsChinese()));
        // The second argument is the number of diamonds still missing, 180 for a balance of 120.
        _targetHint.SetTextId(hint, Target - balance);
        _balanceText.SetText($"{balance}");
        _aimMin.SetText($"{Target}");
        _aimMax.SetText($"{Capacity}");
        _notFullHint.SetActive(balance < Capacity);
        _fullHint.SetActive(balance >= Capacity);
        _buyButton.SetActive(balance >= Target);
        _playButton.SetActive(balance < Target);
        _priceText.SetText(Bank.GetCurrentPriceString());

        var store = GUserData.Instance.GetDataBase();
        var percent = 100f * balance / Capacity;
        // The old position has to be read before the new one is stored, so that the bar grows from
        // where the player last saw it. A balance of 225 gives 50 percent.
        _progress.Grow(store.ReadFloat(LastProgressKey), percent);
        store.WriteFloat(LastProgressKey, percent);
    }

    /// <summary>
    /// The page name comes back with the result, and OnPayResult ignores results that carry another
    /// one.
    /// </summary>
    [ZoUIButton("Bg/btn_buy")]
    private void OnBuyBtnClicked() => ShopDataManager.Instance.PurchaseItem(Bank.GetCurrentAvailableShopData(), nameof(PiggyBankDialog));

    [ZoUIButton("Bg/btn_play")]
    private void OnPlayBtnClicked() => OpenActivityLevelPopup();

    /// <summary>
    /// Opens the rules even for a player who has seen them. It also marks them as shown, from which
    /// point wins fill the bank.
    /// </summary>
    [ZoUIButton("Bg/btn_tips")]
    private void OnTipsBtnClicked() => PiggyBankTips.ShowTips(false);
}
