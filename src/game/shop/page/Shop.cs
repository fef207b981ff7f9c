/*
 * Runs the shop dialog from opening to closing. Show and ShowFromMoreBill both go through Open,
 * which sets the page type and the closing action before InitShopView notes the purchase count,
 * subscribes to payment and ad results and builds the tiles. A purchase rebuilds the tiles and
 * shows the goods; closing may lead on to the offer of free diamonds. OnDestory undoes what
 * InitShopView subscribed, so a new subscription there needs its counterpart.
 */
namespace LadleLane.Game;

/// <summary>The shop: a main page of six tiles, and behind "more" everything that is on sale.</summary>
[Template(Address)]
public partial class Shop : ZoqUIDialog, ZoRewardAdsDelegate
{
    public const string PayPage = nameof(Shop);

    private const string Address = "Assets/Dazized/UI_Pub/Prefab/Shop";
    private const string ID_RETURN_HIDE = "hide";
    private const float AutoCollectSeconds = 5;

    /// <summary>Leans towards the width, so that the main page also fits a tablet.</summary>
    private const float ScalerMatch = 0.3f;

    [ZoUIObject("")] private CanvasScaler _scaler = null!;
    [ZoUIObject("Bg/btn_close")] private Animator returnBtnAnimator = null!;
    [ZoUIObject("Bg/btn_test")] private Node iapTestBtn = null!;

    private Action? dismissAction;
    /// <summary>
    /// The purchase count on opening. If it was 3 and is still 3 on closing, nothing was bought
    /// during this visit.
    /// </summary>
    private int enterPurchaseCount;
    /// <summary>
    /// Returned by TakeOver and run in OnDestory; null until InitShopView has run.
    /// </summary>
    private Action? _restoreListeners;

    /// <summary>
    /// Static state outlives a reset of the loop, so the flag is raised again here and the offer
    /// can come back.
    /// </summary>
    static Shop() => Loop.Resetting += () => NeedShowFreeDiamond = true;

    public enum ShopDisplayType
    {
        MAIN,
        ALL,
    }

    /// <summary>Leaving empty-handed brings the offer of free diamonds, once in a run.</summary>
    public static bool NeedShowFreeDiamond { get; set; } = true;

    private static int PurchaseCount => StatisticsManager.Instance.GetEventCount(StatisticsCounter.Purchases);

    public static void Show(Action? completeAction = null)
    {
        // While a shop is open the call does nothing, and its completeAction is not run.
        if (ZoUIDialogManager.GetDialog<Shop>() is null)
        {
            Open(ShopDisplayType.MAIN, completeAction);
        }
    }

    /// <summary>Opens all products at their far end, where the coins are.</summary>
    public static void ShowFromMoreBill(Action? completeAction = null) => Open(ShopDisplayType.ALL, completeAction);

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsShowAni = ZoUIDialogOptionsShowAni.无动画;
    }

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Show(CurrencyType.DIAMOND, false, Alignment.MiddleRight);
        ZoDazizedSoundsManager.Play(SoundId.OfferOpen);
    }

    public override void OnClose(Action? completed = null)
    {
        // Closing again after destruction would animate dead tiles and run the closing actions a
        // second time.
        if (IsDestory)
        {
            return;
        }

        products.ForEach(tile => tile.Dismiss());
        returnBtnAnimator.SetTrigger(ID_RETURN_HIDE);
        // The combined action runs in this order: the caller's action, the offer of free diamonds,
        // then completed. A null part simply drops out.
        base.OnClose(dismissAction + OfferFreeDiamonds + completed);
    }

    public override void OnDestory()
    {
        _restoreListeners?.Invoke();
        ShopDataManager.Instance.Delegate -= OnPayResult;
        base.OnDestory();
    }

    public void OnAdsRewarded(int position)
    {
        if (position == AdPosition.FreeDiamonds)
        {
            // The watch is counted after this call, so only the next showing knows that the tile must go.
            NeedRegenerateProducts = true;
            FreeDiamondFloatItem.GrantReward();
        }
    }

    private static void Open(ShopDisplayType type, Action? completeAction) => ZoUIDialogManager.ShowDialog<Shop>(Address, shop =>
    {
        // These fields must be set before InitShopView, whose UpdateView picks the rows by
        // displayType.
        shop.displayType = type;
        shop.adjustToBill = type == ShopDisplayType.ALL;
        shop.dismissAction = completeAction;
        shop.InitShopView();
    }).Forget();

    private void InitShopView()
    {
        enterPurchaseCount = PurchaseCount;
        ShopDataManager.Instance.Delegate += OnPayResult;
        _restoreListeners = ZoRewardAdsManager.Instance.TakeOver(this);
        iapTestBtn.SetActive(ZoGameConfigManager.Instance.CanShowDebugView());
        _scaler.Match = ScalerMatch;
        UpdateView();
    }

    private void OnPayResult(string page, bool success, string productID, string message)
    {
        // Failures and purchases made under other page names are left alone.
        if (success && page == PayPage)
        {
            // Rebuilt right away instead of through the flag, so the shelf is already up to date
            // behind the reward.
            UpdateView();
            ShopDataManager.Instance.GetProductByProductID(productID)?.ShowBought(false, title: ShopText.Get(ShopText.ThankYou));
            CommonRewardDialog.DelayAutoCollectReward(AutoCollectSeconds);
        }
    }

    private void OfferFreeDiamonds()
    {
        var boughtNothing = PurchaseCount == enterPurchaseCount;
        if (NeedShowFreeDiamond && boughtNothing && ZoRewardAdsManager.Instance.IsRewardPositionAvailable(AdPosition.FreeDiamonds))
        {
            // Lowered only when the offer is really shown. A visit that ends with a purchase, or
            // without a video available, keeps the chance for a later one.
            NeedShowFreeDiamond = false;
            FreeDiamondsPopup.Show();
        }
    }

    [ZoUIButton("Bg/btn_close")]
    private void OnCloseClicked() => OnClose();

    [ZoUIButton("Bg/btn_test")]
    private void OnTestClicked()
    {
        // Asked again at the tap, because the button's visibility was set only once, when the shop
        // opened.
        if (ZoGameConfigManager.Instance.CanShowDebugView())
            GM_IAP.ShowPopup().Forget();
    }
}
