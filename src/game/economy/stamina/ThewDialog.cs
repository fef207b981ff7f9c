/*
 * Shows whether stamina is unlimited, full or lacking, and offers play, a video or diamonds to
 * match. Init subscribes to the shop and the ads, and OnDestory undoes both. OnShow draws the
 * first view through UpdateView, OnUpdateDialog repeats that when the figures have moved, and the
 * video and diamond handlers call it after a change. The play button runs the callback given to
 * Show or, without one, takes the level shortcut.
 */
namespace LadleLane.Game;

/// <summary>Shows the player's stamina and the ways to get more: diamonds, a video or a pack.</summary>
[Template(Address)]
public partial class ThewDialog : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/popup_energe.prefab";
    private const int TitleText = 9100012;
    private const int UnlimitedTitleText = 9100034;
    private const int ReadyText = 9100013;
    private const int RefillText = 9100014;

    [ZoUIObject("Bg/content/title/text")] private ZoUILangText _titleText = null!;
    [ZoUIObject("Bg/content/content_text")] private ZoUILangText _contentText = null!;
    [ZoUIObject("Bg/content/normal")] private Node _normalThewView = null!;
    [ZoUIObject("Bg/content/normal/content_thew")] private ZoUILangText _thewText = null!;
    [ZoUIObject("Bg/content/infinity")] private Node _infinityThewView = null!;
    [ZoUIObject("Bg/content/infinity/thew_bg/time_text")] private Text _countDownText = null!;
    [ZoUIObject("Bg/content/btn/btn_buy/normal")] private Node _normalBuyContainer = null!;
    [ZoUIObject("Bg/content/btn/btn_buy/normal/btn_cost/num")] private ZoUILangText _numOfDiamond = null!;
    [ZoUIObject("Bg/content/btn/btn_buy/ad")] private Node _adBtnContainer = null!;
    [ZoUIObject("Bg/content/btn/btn_buy/ad/btn_cost/num")] private ZoUILangText _numOfDiamond_ad = null!;
    [ZoUIObject("Bg/content/btn/btn_play")] private Node _playBtn = null!;

    private Action? _playActionCallback;
    private float m_UpdateTick;
    /// <summary>
    /// The shortfall that the prices on show were worked out from; OnUpdateDialog compares it with
    /// the current one to spot a change.
    /// </summary>
    private int _shownMissing;

    private static GUserData Player => GUserData.Instance;

    /// <summary>
    /// Both the diamond price and the number of points bought come from this, so what is shown and
    /// what is booked follow the same figure.
    /// </summary>
    private static int MissingStamina => Player.MaxThewValue - BalanceLedger.ShownStamina;

    /// <param name="playActionCallback">Starts the level that the player lacked the stamina for, if there is one.</param>
    public static void Show(Action? playActionCallback = null) =>
        ZoUIDialogManager.ShowDialog<ThewDialog>(Address, dialog => dialog._playActionCallback = playActionCallback).Forget();

    public override void Init(Node? node = null)
    {
        base.Init(node);
        // Both managers are shared and can outlive the dialog, so each subscription needs its
        // counterpart in OnDestory; otherwise they would go on calling a closed dialog.
        ShopDataManager.Instance.Delegate += OnPayResult;
        ZoRewardAdsManager.Instance.AddDelegate(this);
    }

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Show(CurrencyType.DIAMOND | CurrencyType.THEW, false, Alignment.MiddleRight);
        UpdateView();
    }

    public override void OnUpdateDialog(float dt)
    {
        // Adds up the frame times and goes on only when the sum exceeds 1. With steps of 0.4 that
        // is the third call, at 1.2; the rest of 0.2 is dropped by the reset.
        if ((m_UpdateTick += dt) <= 1)
        {
            return;
        }

        m_UpdateTick = 0;

        // Unlimited stamina may have run out, or a point may have grown back, which lowers the price.
        if (_infinityThewView.ActiveSelf || _shownMissing != MissingStamina)
        {
            UpdateView();
        }
    }

    public override void OnDestory()
    {
        ShopDataManager.Instance.Delegate -= OnPayResult;
        ZoRewardAdsManager.Instance.RemoveDelegate(this);
        base.OnDestory();
    }

    private void UpdateView()
    {
        UpdatePack();
        var isUnlimited = Player.IsIthewInInfinite();
        // Cuts a stock that exceeds the maximum even without the reserved points: with a maximum
        // of 5, 8 stored and 1 reserved, 7 is over 5 and the stock becomes 5. It comes before the
        // shortfall is read, and a surplus is left alone while stamina is unlimited.
        if (!isUnlimited && BalanceLedger.StoredStamina - Player.GetTempThewCostValue() > Player.MaxThewValue)
        {
            Player.SetConfigValueIntP1(PlayerValue.Stamina, Player.MaxThewValue);
        }

        _shownMissing = MissingStamina;
        // Only a full bar counts as ready. At 4 of 5 points the dialog still asks for a refill, at
        // a price of 10 diamonds.
        var canPlay = isUnlimited || _shownMissing == 0;
        _infinityThewView.SetActive(isUnlimited);
        _normalThewView.SetActive(!isUnlimited);
        _titleText.SetTextId(isUnlimited ? UnlimitedTitleText : TitleText);
        _contentText.SetTextId(canPlay ? ReadyText : RefillText);
        // Keeps running because OnUpdateDialog redraws at each check for as long as the unlimited
        // view is active.
        _countDownText.SetValue(ZoTimeSystem.Instance.TimeLeft(Player.GetIthewTimeSeconds()));
        _thewText.OnSetText(BalanceLedger.ShownStamina, Player.MaxThewValue);
        // Each of the two containers has a diamond button of its own, so both need the price
        // whichever is shown.
        _numOfDiamond.OnSetText(_shownMissing * DiamondPerOneThew);
        _numOfDiamond_ad.OnSetText(_shownMissing * DiamondPerOneThew);

        // Exactly one of the three is shown: play when ready, the video container if a video is
        // available, otherwise the plain diamond button.
        var offersVideo = !canPlay && ZoRewardAdsManager.Instance.IsRewardPositionAvailable(Placement);
        _playBtn.SetActive(canPlay);
        _adBtnContainer.SetActive(offersVideo);
        _normalBuyContainer.SetActive(!canPlay && !offersVideo);
        if (offersVideo)
        {
            VideoOfferReport.Stamina.Shown();
        }
    }

    [ZoUIButton("Bg/content/btn/btn_play")]
    private void OnPlayBtnClicked()
    {
        if (_playActionCallback is null)
        {
            // Without a waiting level the shortcut is taken once the dialog has closed.
            OnClose(() => LevelShortcut.Take(nameof(ThewDialog)));
            return;
        }

        // Set before OnClose so that it applies to this closing: the other dialogs are to go as
        // well when the waiting level starts.
        OptionsClose = ZoUIDialogOptionsClose.关闭时关闭所有弹窗;
        OnClose(_playActionCallback);
    }

    [ZoUIButton("Bg/content/btn_close")]
    private void OnCloseBtnClicked() => OnClose();
}
