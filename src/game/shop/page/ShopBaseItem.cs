namespace LadleLane.Game;

/// <summary>A tile of the shop. Tiles pop in one by one, each after a small wait of its own.</summary>
public abstract class ShopBaseItem : ZoUIComponent
{
    private const string ID_ANI_SHOW = "Show";
    private const string InState = "shop_item_in";
    private const float LongestWait = 0.3f;

    [ZoUIObject("")] private Animator animator = null!;

    public delegate void OnItemStatusChanged();

    /// <summary>Raised when the tile no longer shows the truth, so that the shop rebuilds.</summary>
    public OnItemStatusChanged? ItemStatusChangeDelegate { get; set; }

    public ShopDataConfig config { get; set; } = null!;

    public void SetData(ShopDataConfig row)
    {
        config = row;
        UpdateComponents();
    }

    public virtual void UpdateComponents()
    {
        AssignNodes();
        Show();
    }

    public void Show()
    {
        if (Node.ActiveInHierarchy)
        {
            RandomDelaySetShowState(true);
        }
    }

    public void Dismiss() => animator.SetBool(ID_ANI_SHOW, false);

    protected virtual void InAnimationComplete()
    {
    }

    protected override void Destroyed() => ZoAnimationManager.Instance.RemoveAnimationLisitener(animator);

    protected void Buy()
    {
        ZoDazizedSoundsManager.Play(SoundId.ShopPurchase);
        ShopDataManager.Instance.PurchaseItem(config, Shop.PayPage);
    }

    private void RandomDelaySetShowState(bool show) => After(Chance.Range(0, LongestWait), () =>
    {
        animator.WhenStateEnds(InState, InAnimationComplete);
        animator.SetBool(ID_ANI_SHOW, show);
    });
}
