namespace LadleLane.Game;

/// <summary>What the popups of the offer packs share: a countdown that closes them, and making way for what was bought.</summary>
public abstract class OfferPopup : PopupBase
{
    protected const string Folder = "Assets/Dazized/UI_Pub/Prefab/PeripheryPopup/";

    [ZoUIObject("Bg/timeLimited/time_text", Optional = true)] private ZoUILangText? _timeLabel;

    private int _timerId;

    /// <summary>The page name under which this popup buys.</summary>
    protected virtual string Page => PayPage;

    public override void OnDestory()
    {
        ZoTimeSystem.Instance.CloseCountdown(_timerId);
        base.OnDestory();
    }

    public sealed override void OnPayResult(string page, bool success, string productID, string message)
    {
        if (success && page == Page && ShopDataManager.Instance.GetProductByProductID(productID) is { } product)
        {
            OnBought(product);
        }
    }

    protected virtual void OnBought(ShopDataConfig product) => CloseAndShow(product);

    protected void Buy(ShopDataConfig? product) => ShopDataManager.Instance.PurchaseItem(product, Page);

    protected void CloseAfter(long seconds)
    {
        ZoTimeSystem.Instance.CloseCountdown(_timerId);
        _timerId = _timeLabel.CountDown(seconds, () => OnClose());
    }

    /// <summary>The queue of popups moves on only when the goods are collected, or its next popup would take their place.</summary>
    protected void CloseAndShow(ShopDataConfig product)
    {
        _invokeDismissDelegate = false;
        OnClose();
        product.ShowBought(true, PopupManager.Instance.OnGiftPackPopupDismissed);
    }
}
