/*
 * Runs the luck wheel popup. Init takes over the reward video callbacks, builds the wheel and
 * draws the buttons; UpdateView then reads price, countdown and video state afresh from the
 * managers on each call, so callbacks can run it at any time. Two routes lead to Spin:
 * OnCostBtnClicked pays and spins at once, while OnAdsBtnClicked only opens a video and
 * OnAdsRewarded spins later. OnDestory hands back what the dialog took, the video listeners and
 * the touch of the currency bar.
 */
namespace LadleLane.Game;

/// <summary>The luck wheel with its two buttons: a spin that is free once a day and dearer after that, and one for a video.</summary>
[Template(Address, Awaits = ["Bg/yellow/checkLight:light_in"])]
public sealed partial class LuckWheelDialog : PopupBase, ZoRewardAdsDelegate, ZoRewardAdsStatusChangedDelegate
{
    public const string Address = "Assets/Dazized/UI_Pub/Prefab/LuckyWheel.prefab";

    private const int TestDraws = 1000;

    private static readonly VideoOfferReport _spinVideo = new(
        AdPosition.PageOf(AdPosition.Wheel),
        Enum_CD19_Statistics_event_description.免费转盘视频按钮曝光数,
        Enum_CD19_Statistics_event_description.免费转盘视频按钮点击数);

    [ZoUIObject("Bg/btn_ad")] private Node _adButton = null!;
    [ZoUIObject("Bg/btn_ad/Text")] private ZoUILangText _adText = null!;
    [ZoUIObject("Bg/btn_spin/free")] private Node _freeLabel = null!;
    [ZoUIObject("Bg/btn_spin/coin")] private Node _coinIcon = null!;
    [ZoUIObject("Bg/btn_spin/diamond")] private Node _diamondIcon = null!;
    [ZoUIObject("Bg/btn_spin/cost")] private ZoUILangText _costText = null!;
    [ZoUIObject("Bg/next_free")] private Node _countdownNode = null!;
    [ZoUIObject("Bg/next_free/timer/time_text")] private ZoUILangText _countdownText = null!;
    [ZoUIObject("Bg/btn_odds")] private Node _probabilityButton = null!;
    [ZoUIObject("TestBtn")] private Node _testButton = null!;

    /// <summary>
    /// False from the request for a video until it closes or fails to open. UpdateAdButton keeps
    /// the button hidden meanwhile, so a second video can't be asked for.
    /// </summary>
    private bool _enableAd = true;
    private Action? _returnAdListeners;

    private static LuckWheelDataManager Wheel => LuckWheelDataManager.Instance;

    private static ZoRewardAdsManager Ads => ZoRewardAdsManager.Instance;

    public static void Show(Action? completeCallback = null) => ZoUIDialogManager.ShowDialog<LuckWheelDialog>(Address, dialog =>
    {
        dialog._invokeDismissDelegate = false;
        dialog.CompleteCallback = completeCallback;
    }).Forget();

    public override void Init(Node? node = null)
    {
        base.Init(node);
        // The returned action is kept for OnDestory, which invokes it before the base teardown.
        _returnAdListeners = Ads.TakeOver(this);
        _probabilityButton.SetActive(ZoGameConfigManager.Instance.IsChannelCN());
        _testButton.ShowToTesters();
        BuildSegments();
        UpdateView();
    }

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Show(CurrencyType.DIAMOND | CurrencyType.COIN, alignment: Alignment.MiddleLeft);
        // Has to be undone in OnDestory, or the bar would stay deaf to touch after the dialog has
        // gone.
        CurrencyBar.Instance?.TouchEnable = false;
    }

    /// <summary>
    /// While _blocker is active this returns true without reaching the base handler, so the base's
    /// answer to the key doesn't run.
    /// </summary>
    public override bool OnEscapePressed() => _blocker.ActiveSelf || base.OnEscapePressed();

    public override void OnDestory()
    {
        CurrencyBar.Instance?.TouchEnable = true;
        _returnAdListeners?.Invoke();
        base.OnDestory();
    }

    public void OnAdsRewarded(int position)
    {
        // A video watched for another position must not start a spin here. This handler charges
        // nothing and leaves IncreaseWheelSuccessCount alone.
        if (position != AdPosition.Wheel)
            return;

        _spinVideo.Watched();
        Spin();
    }

    public void OnRewardAdsClosed(int position)
    {
        // Raised whether or not a reward was paid; UpdateView then lets the availability check
        // decide if the button returns.
        _enableAd = true;
        UpdateView();
    }

    public void OnRewardAdsStatusChanged() => UpdateView();

    private void UpdateView()
    {
        var price = Wheel.GetWheelCost();
        // The type NONE marks the free spin and hides the cost and both icons. A price of 50 coins
        // shows "50" with the coin icon alone.
        var isFree = price.type == CurrencyType.NONE;
        _freeLabel.SetActive(isFree);
        _costText.Node.SetActive(!isFree);
        _costText.SetText($"{price.cost}");
        _coinIcon.SetActive(price.type == CurrencyType.COIN);
        _diamondIcon.SetActive(price.type == CurrencyType.DIAMOND);

        // The free spin falls due one second after its countdown has reached zero.
        var wait = Wheel.GetFreeChanceCountDownTime();
        _countdownNode.SetActive(!isFree && ZoTimeSystem.Instance.IsNetworkTimeValid && wait >= 0);
        // Stopped on every refresh, because UpdateView may run while an earlier countdown is still
        // going, and also when the node has just been hidden.
        LabelCountdown.Stop(_countdownText);
        if (_countdownNode.ActiveSelf)
            LabelCountdown.Run(_countdownText, Math.Max(wait, 1), UpdateView);

        UpdateAdButton();
    }

    private void UpdateAdButton()
    {
        // Read before SetActive, so that an exposure is reported only when the button goes from
        // hidden to visible, not on each refresh.
        var wasShown = _adButton.ActiveSelf;
        _adButton.SetActive(_enableAd && Ads.IsRewardPositionAvailable(AdPosition.Wheel));
        if (_adButton.ActiveSelf && !wasShown)
            _spinVideo.Shown();

        LabelCountdown.Stop(_adText);
        // Cooling time above 0 takes the place of the caption, and UpdateView is passed along to
        // redraw the button; at 0 or below the normal caption is set.
        if (Ads.GetRewardPositionLeftCoolingTime(AdPosition.Wheel) is > 0 and var seconds)
            LabelCountdown.Run(_adText, seconds, UpdateView);
        else
            _adText.SetTextId(CommonText.Spin);
    }

    [ZoUIButton("Bg/btn_spin")]
    private void OnCostBtnClicked()
    {
        // Asked for again at the click, since the price may have changed since the buttons were
        // last drawn.
        var price = Wheel.GetWheelCost();
        var (isFree, inDiamonds) = (price.type == CurrencyType.NONE, price.type == CurrencyType.DIAMOND);
        // Having exactly the price is enough: 50 passes for a cost of 50, 49 doesn't. A free price
        // isn't in diamonds, so its cost is held against the coins.
        if ((inDiamonds ? BalanceLedger.Diamonds : BalanceLedger.Coins) < price.cost)
        {
            FloatTips.ShowText(inDiamonds ? CommonText.NotEnoughDiamonds : CommonText.NotEnoughCoins);
            return;
        }

        if (isFree)
        {
            // Comes before UpdateDotTips, which asks the data manager whether a free spin is still
            // available.
            Wheel.UpdateFreeObtainTime();
            Scene.FindComponent<LuckyWheelFloatItem>()?.UpdateDotTips();
        }
        else
        {
            OVTPro_SGameEvent.Instance.SendEvent_ResourceUse(new OVTParam()
                .SetResSourcePosition(Enum_OvtProConfig_ResSourceUse.消耗资源转转盘)
                .AddResouce(inDiamonds ? Enum_OvtProConfig_ResType.钻石数量 : Enum_OvtProConfig_ResType.金币数量, price.cost));
            // Spending is an addition of a negative amount: a price of 50 coins raises AddCoins
            // with -50.
            BalanceLedger.Raise(inDiamonds ? GameEvent.AddDiamonds : GameEvent.AddCoins, -price.cost);
        }

        Wheel.IncreaseWheelSuccessCount(isFree);
        Spin();
    }

    [ZoUIButton("Bg/btn_ad")]
    private void OnAdsBtnClicked()
    {
        _enableAd = false;
        // The flag is false when it is read here, so the result is simply the opposite of what
        // ShowRewardAds returns: true keeps the button hidden until OnRewardAdsClosed, false
        // brings it back at once.
        _enableAd |= !Ads.ShowRewardAds(AdPosition.Wheel);
        UpdateView();
    }

    [ZoUIButton("Bg/btn_odds")]
    private void OnBtnQ() => LuckWheelProbabilityDialog.Show();

    [ZoUIButton("TestBtn")]
    private void OnTestBtnClicked()
    {
        for (var draw = 0; draw < TestDraws; draw++)
            Wheel.DrawSegment();
    }
}
