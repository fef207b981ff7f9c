namespace LadleLane.Game;

/// <summary>The testers' list of every product, bought through the normal purchase road.</summary>
[Template(Address)]
public sealed class GM_IAP : ZoqUIDialog
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/GM/GM_IAP.prefab";
    private const string LimitedTimeOffer = "com.brovella.limitedtimeoffer";
    private const string NoAdsPack = "com.brovella.noadspack";
    private const string PlainNoAdsPack = "com.brovella.noadspack1.099";

    [ZoUIObject("Bg/Prefab/item")] private Node _itemTemplate = null!;
    [ZoUIObject("Bg/list/Viewport/Content")] private Node m_Content = null!;

    /// <summary>The callback is not used: the list stays open until it is closed.</summary>
    public static async Task ShowPopup(Action? completeCallback = null) =>
        await ZoUIDialogManager.ShowDialog<GM_IAP>(Address);

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsShowAni = ZoUIDialogOptionsShowAni.无动画;
        OptionsShow = ZoUIDialogOptionsShow.弹出时隐藏上一个弹窗;
        OptionsClose = ZoUIDialogOptionsClose.默认恢复上一个弹窗;
    }

    public override void Init(Node? node = null)
    {
        base.Init(node);
        _itemTemplate.SetActive(false);
        ShopDataManager.Instance.Delegate += OnPayResult;
        foreach (var row in ShopDataManager.Instance.GetAllConfig())
        {
            var item = _itemTemplate.Instantiate(m_Content);
            item.SetActive(true);
            item.GetOrAddComponent<GM_IapItem>().SetData(row, OnItemClicked);
        }
    }

    public override void OnClosed()
    {
        ShopDataManager.Instance.Delegate -= OnPayResult;
        base.OnClosed();
    }

    /// <summary>Closing all dialogs skips <see cref="OnClosed"/>, so the listener goes here as well.</summary>
    public override void OnDestory()
    {
        ShopDataManager.Instance.Delegate -= OnPayResult;
        base.OnDestory();
    }

    [ZoUIButton("Bg/btn_close")]
    private void OnCloseBtnClicked() => OnClose();

    /// <summary>The offers that have popups of their own are bought there.</summary>
    private void OnItemClicked(ShopDataConfig row)
    {
        var product = row.product_id_internal;
        if (product.Contains(LimitedTimeOffer, StringComparison.Ordinal))
            LimitedTimePopup.ShowPopup(null, row);
        else if (product.Contains(NoAdsPack, StringComparison.Ordinal) && product != PlainNoAdsPack)
            NoAdsPackPopup.ShowPopup(null, row);
        else
            ShopDataManager.Instance.PurchaseItem(row, nameof(GM_IAP));
    }

    /// <summary>Only this list's purchases are shown; the purchase manager has already credited them.</summary>
    private void OnPayResult(string page, bool success, string productID, string message)
    {
        if (!success || page != nameof(GM_IAP) || ShopDataManager.Instance.GetProductByProductID(productID) is not { } row)
            return;
        CommonRewardDialog.ShowRewardAnimation(row.diamond, row.coin, row.PropsDictionary, row.AvatarsList, false, () => { }, "", 0);
    }
}
