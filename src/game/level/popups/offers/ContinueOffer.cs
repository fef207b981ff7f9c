/*
 * Runs an offer to continue a level, from showing the right buttons to reporting the payment.
 * OnUpdateUI picks the buttons from the stock, the free use and the video's availability. Item,
 * diamonds and free use go through Continue, which reports once the popup closes; a video instead
 * starts a short countdown in OnUpdateDialog. Each path sets _answered, so that one offer leads to
 * one outcome.
 */
namespace LadleLane.Game;

/// <summary>Offers to go on with a level that is about to be lost, for an item, diamonds or a video. It only takes the payment.</summary>
public abstract class ContinueOffer(int item, LevelVideo video, int sound, int[] prices) : ZoqUIDialog
{
    /// <summary>Reported in place of a price when a tutorial pays.</summary>
    private const int Free = -1;

    private const float CloseAfterVideoSeconds = 0.2f;

    [ZoUIObject("Bg/content/icon")] public Node m_ItemIconObject = null!;
    [ZoUIObject("Bg/use/btn_use")] public Node m_BtnUse = null!;

    [ZoUIObject("Bg/content/icon/num")] private Node m_ItemNumberObject = null!;
    [ZoUIObject("Bg/content/icon/num/num")] private Text m_ItemNumber = null!;
    [ZoUIObject("Bg/content/icon/free")] private Node m_FreeUseIconObject = null!;
    [ZoUIObject("Bg/use")] private Node m_UseObject = null!;
    [ZoUIObject("Bg/use/btn_use1")] private Node m_BtnUse1 = null!;
    [ZoUIObject("Bg/use/btn_ad")] private Node m_btn_ad1 = null!;
    [ZoUIObject("Bg/buy")] private Node m_BuyObject = null!;
    [ZoUIObject("Bg/buy/btn_cost")] private Node m_btn_cost = null!;
    [ZoUIObject("Bg/buy/btn_cost1")] private Node m_btn_cost1 = null!;
    [ZoUIObject("Bg/buy/btn_ad")] private Node m_btn_ad = null!;
    [ZoUIObject("Bg/buy/btn_cost/Text")] private Text m_TextPrice1 = null!;
    [ZoUIObject("Bg/buy/btn_cost1/Text")] private Text m_TextPrice2 = null!;

    /// <summary>
    /// Takes the diamonds paid, then whether a video was watched. An item gives (0, false), a video
    /// (0, true) and a tutorial (-1, false).
    /// </summary>
    private Action<int, bool>? m_UseItemCallback;
    private Action? m_GiveupCallback;
    private bool m_FreeUse;

    /// <summary>The player has chosen; nothing more is taken, even while the popup is still closing.</summary>
    private bool _answered;

    /// <summary>The time until a watched video continues the level.</summary>
    private float? m_OnAdCloseCallbackDelay;

    private int Stock => GUserData.Instance.GetItemCount(item);

    /// <summary>
    /// The price rises with ConditionCount and stays at the last entry. With prices 50, 80 and 120,
    /// a count of 0 gives 50, 1 gives 80, and 2 or more gives 120.
    /// </summary>
    public int GetPrice() => prices[Math.Clamp(Zo_FightManager.ConditionCount, 0, prices.Length - 1)];

    public void SetItemFreeUse()
    {
        // Free use hides the stock number and the video buttons, so the buttons are drawn again at
        // once.
        m_FreeUse = true;
        OnUpdateUI();
    }

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsCloseAni = ZoUIDialogOptionsCloseAni.默认动画;
    }

    public override void OnShow()
    {
        base.OnShow();
        OnUpdateUI();
        CurrencyBar.Instance?.Show(CurrencyType.DIAMOND, true, Alignment.MiddleRight);
        ZoDazizedSoundsManager.Play(sound);
    }

    public override void OnUpdateDialog(float dt)
    {
        // While no countdown runs the field is null: subtracting leaves it null and the comparison
        // is false, so the negated test returns. A plain "> 0" test would let null through and
        // continue the level on each update.
        if (!((m_OnAdCloseCallbackDelay -= dt) <= 0))
            return;
        m_OnAdCloseCallbackDelay = null;
        // The level's hold is released before the callback continues it. LevelVideo keeps that
        // hold past the reward so that it lasts through this countdown.
        Zo_FightManager.WatchingAd = false;
        m_UseItemCallback?.Invoke(0, true);
        OnClose();
    }

    public override bool OnEscapePressed()
    {
        OnBtn_Close();
        return true;
    }

    public override void OnDestory()
    {
        // Stops the video from calling into a popup that is gone, and releases the level if a
        // video had been asked for.
        video.Withdraw();
        base.OnDestory();
    }

    [ZoUIButton("Bg/use/btn_use")]
    [ZoUIButton("Bg/use/btn_use1")]
    public void OnBtn_btn_use()
    {
        // Without free use this button shares the paying path, which takes an item first and falls
        // back on diamonds if the stock has run out since the buttons were drawn.
        if (!m_FreeUse)
            OnBtn_btn_cost();
        else if (!_answered)
            Continue(Free);
    }

    protected static Task<T?> Open<T>(string address, Action<int, bool> useItem, Action giveUp) where T : ContinueOffer, new() =>
        ZoUIDialogManager.ShowDialog<T>(address, offer =>
        {
            offer.m_UseItemCallback = useItem;
            offer.m_GiveupCallback = giveUp;
        });

    private void OnUpdateUI()
    {
        bool usable = m_FreeUse || Stock > 0;
        // Offer reports the button as shown, so it stays last and is asked only when the video
        // could really appear.
        bool withVideo = !m_FreeUse && !Zo_FightManager.WatchedVideo && video.Offer();
        m_FreeUseIconObject.SetActive(m_FreeUse);
        m_ItemNumberObject.SetActive(!m_FreeUse);
        m_ItemNumber.Value = $"{Stock}";
        m_TextPrice1.Value = m_TextPrice2.Value = $"{GetPrice()}";
        m_UseObject.SetActive(usable);
        m_BuyObject.SetActive(!usable);
        // Each group has two layouts: one button alone, or a smaller choice beside a video button.
        // Both groups are set, and the parent objects above decide which is seen.
        foreach (var alone in new[] { m_BtnUse, m_btn_cost1 })
            alone.SetActive(!withVideo);
        foreach (var paired in new[] { m_BtnUse1, m_btn_ad1, m_btn_cost, m_btn_ad })
            paired.SetActive(withVideo);
    }

    private void Continue(int diamond)
    {
        _answered = true;
        // The callback is handed to OnClose instead of being called here, so _answered has to
        // block further presses in the meantime.
        OnClose(() => m_UseItemCallback?.Invoke(diamond, false));
    }

    [ZoUIButton("Bg/buy/btn_cost")]
    [ZoUIButton("Bg/buy/btn_cost1")]
    private void OnBtn_btn_cost()
    {
        if (_answered)
            return;
        int price = GetPrice();
        if (Stock > 0)
        {
            GUserData.Instance.AddItemCount(item, -1);
            Continue(0);
        }
        else if (BalanceLedger.Diamonds < price)
        {
            // Opening the shop is no answer: the offer stays open and can still be paid or
            // declined afterwards.
            Shop.Show();
        }
        else
        {
            BalanceLedger.Raise(GameEvent.AddDiamonds, -price);
            // Raises the price of the next offer. The price was read before this, so the callback
            // gets the amount really paid. Items and videos leave the count alone.
            Zo_FightManager.ConditionCount++;
            Continue(price);
        }
    }

    [ZoUIButton("Bg/buy/btn_ad")]
    [ZoUIButton("Bg/use/btn_ad")]
    private void OnBtn_btn_ad()
    {
        if (_answered)
            return;
        // Set when the video is asked for, not when it pays, so the next OnUpdateUI no longer
        // shows the video buttons.
        Zo_FightManager.WatchedVideo = true;
        video.Play(() =>
        {
            // The player may have paid or declined before the reward arrives; then no countdown
            // starts and the level is not continued twice.
            if (!_answered)
                m_OnAdCloseCallbackDelay = CloseAfterVideoSeconds;
            _answered = true;
        });
    }

    [ZoUIButton("Bg/btn_close")]
    private void OnBtn_Close()
    {
        if (_answered)
            return;
        _answered = true;
        // Giving up is reported through the close as well, and _answered, set before it, keeps a
        // payment from following.
        OnClose(m_GiveupCallback);
    }
}
