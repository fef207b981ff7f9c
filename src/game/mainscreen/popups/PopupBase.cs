namespace LadleLane.Game;

/// <summary>The base of every event and offer popup: it holds a schedule row and its product, and tells the scheduler when it goes.</summary>
public abstract class PopupBase : ZoqUIDialog
{
    /// <summary>The page name under which popups buy.</summary>
    public const string PayPage = nameof(PopupBase);

    private const string ClosePath = "Bg/btn_close";

    /// <summary>Whether closing moves the queue of automatic popups on.</summary>
    public bool _invokeDismissDelegate = true;

    [ZoUIObject(ClosePath, Optional = true)] protected ZoUIButton? m_BtnClose;

    private PopupDataConfig _config = null!;

    /// <summary>The row. It is assigned once, after <c>OnStart</c> and before <c>OnShow</c>, and that counts as a show.</summary>
    public PopupDataConfig Config
    {
        get => _config;
        set
        {
            _config = value;
            RefShopDataConfig = ShopDataConfig.Find(value.ref_product_id);
            if (RefShopDataConfig is not null)
            {
                ShopDataManager.Instance.Delegate += OnPayResult;
            }

            OnDataAssigned();
            value.UpdateDailyDisplayTimestamp();
        }
    }

    public ShopDataConfig? RefShopDataConfig { get; set; }

    /// <summary>Runs once the popup has closed.</summary>
    public Action? CompleteCallback { get; set; }

    public override void Init(Node? node = null)
    {
        m_CanPlayDefaultSound = false;
        base.Init(node);
        CurrencyBar.Instance?.Hide();
        ZoDazizedSoundsManager.Play(RefShopDataConfig is null ? SoundId.DialogOpen : SoundId.OfferOpen);
    }

    public override void OnShow()
    {
        base.OnShow();
        CurrencyBar.Instance?.Hide();
    }

    public override void OnClosed()
    {
        if (IsDestory)
        {
            return;
        }

        base.OnClosed();
        if (_invokeDismissDelegate)
        {
            PopupManager.Instance.OnGiftPackPopupDismissed();
        }

        CompleteCallback?.Invoke();
    }

    public override void OnDestory()
    {
        ShopDataManager.Instance.Delegate -= OnPayResult;
        base.OnDestory();
    }

    [ZoUIButton(ClosePath, Optional = true)]
    public virtual void OnBtn_Close() => OnClose();

    /// <summary>
    /// Leads the player to the next level, in place of the popups that are still queued: on the world map and on the endless
    /// challenge's map. On the other event maps the popup only closes.
    /// </summary>
    public virtual void OpenActivityLevelPopup()
    {
        PreCurrencyType = CurrencyType.ALL;
        CurrencyBar.Instance?.CurrentDisplayType = CurrencyType.ALL;
        PopupManager.Instance.ClearAllPopup();
        if (GameMapScene.Current is { } map)
            map.LocateToBlueLevelOrStageGiftBox();
        else
            Scene.FindComponent<EndlessChallengeMapScene>()?.OpenLevelPopup();
        OnClose();
    }

    /// <summary>After a purchase the popup gives way to the goods, and it is their collection that moves the queue on.</summary>
    public virtual void OnPayResult(string page, bool success, string productID, string message)
    {
        if (!success || page != PayPage || RefShopDataConfig is not { } product)
        {
            return;
        }

        _invokeDismissDelegate = false;
        OnClose();
        CommonRewardDialog.ShowRewardAnimation(
            product.diamond, product.coin, product.PropsDictionary, product.AvatarsList, true, PopupManager.Instance.OnGiftPackPopupDismissed);
    }

    /// <summary>Fills the view from <see cref="Config"/> and <see cref="RefShopDataConfig"/>.</summary>
    protected virtual void OnDataAssigned()
    {
    }
}
