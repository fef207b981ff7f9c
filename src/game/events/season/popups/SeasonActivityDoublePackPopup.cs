/*
 * Sells a season's pair of packs and follows the purchase through to the reward. Init subscribes
 * to the shop and OnDestory unsubscribes; in between, UpdateView picks the high or low pair and
 * gathers its purchase items. Those items start a purchase under Page, and OnPayResult answers
 * results that carry the same name. It then either closes the offer for good or redraws it after
 * the reward animation.
 */
namespace LadleLane.Game;

/// <summary>
/// The season's two offers side by side, in the pair that suits the player. It hears the shop itself, as its row links no product:
/// a bought linked product would close the row.
/// </summary>
[Template(
    "Assets/Dazized/Act_Season/map/Prefab/Season_YumboFair/DoublePackPopup.prefab",
    "Assets/Dazized/Act_Season/map/Prefab/Season_BlueOcean/DoublePackPopup.prefab",
    "Assets/Dazized/Act_Season/map/Prefab/Season_MusicFestival/DoublePackPopup.prefab",
    "Assets/Dazized/Act_Season/map/Prefab/Season_Thanksgiving/DoublePackPopup.prefab",
    "Assets/Dazized/Act_Season/map/Prefab/Season_Christmas/DoublePackPopup.prefab",
    Awaits = [EntranceState])]
public sealed class SeasonActivityDoublePackPopup : PopupBase
{
    public const string Page = nameof(SeasonActivityDoublePackPopup);

    private const string EntranceState = "Dual_Pack_in";

    [ZoUIObject("Bg/timeLimited/time_text")] private ZoUILangText _timeLabel = null!;
    [ZoUIObject("Bg/left/low")] private Node _leftLowPack = null!;
    [ZoUIObject("Bg/left/high")] private Node _leftHighPack = null!;
    [ZoUIObject("Bg/right/bag/low")] private Node _rightLowPack = null!;
    [ZoUIObject("Bg/right/bag/high")] private Node _rightHighPack = null!;
    [ZoUIObject("Bg/eff_note", Optional = true)] private Node? _particleNode;
    [ZoUIObject("")] private Animator _animator = null!;

    private List<SeasonActivityPurchaseItem> _activePurchaseItems = [];

    public override void Init(Node? node = null)
    {
        base.Init(node);
        ShopDataManager.Instance.Delegate += OnPayResult;
    }

    public override void OnConfig()
    {
        base.OnConfig();
        // Selects the custom animation, for which OnAnimationIn plays the entrance state and
        // reports OnShowed at its end.
        OptionsShowAni = ZoUIDialogOptionsShowAni.自定义动画;
    }

    public override void OnAnimationIn()
    {
        _particleNode?.SetActive(true);
        _animator.WhenStateEnds(EntranceState, OnShowed);
        _animator.Play(EntranceState);
    }

    public override void OnDestory()
    {
        // Must mirror the subscription in Init, or the shop's delegate would keep this popup alive
        // and go on calling it.
        ShopDataManager.Instance.Delegate -= OnPayResult;
        base.OnDestory();
    }

    /// <summary>Shows the pair that the player is offered, and marks what is bought.</summary>
    public void UpdateView()
    {
        bool high = SeasonActivityDataManager.Instance.NeedShowHighPricePack();
        _leftHighPack.SetActive(high);
        _rightHighPack.SetActive(high);
        _leftLowPack.SetActive(!high);
        _rightLowPack.SetActive(!high);
        // Inactive children are left out, so the pair has to be switched before this search.
        // Otherwise packs of the hidden pair would land in the list and count in the check for all
        // bought.
        _activePurchaseItems = [.. SceneObject.GetComponentsInChildren<SeasonActivityPurchaseItem>()];
        _activePurchaseItems.ForEach(item => item.UpdateView());
    }

    public void UpdateTime() => this.CloseWhenOver(Config, _timeLabel);

    /// <summary>The goods were credited by the shop. With both packs bought the offer is over for the season.</summary>
    public override void OnPayResult(string page, bool success, string productID, string message)
    {
        // The delegate also reports purchases started elsewhere, so failures, other pages and
        // unknown products are dropped here.
        if (!success || page != Page || ShopDataManager.Instance.GetProductByProductID(productID) is not { } bought)
            return;

        // An item without a product counts as not bought. TrueForAll is also true for an empty
        // list, so this relies on UpdateView having gathered the items.
        bool allBought = _activePurchaseItems.TrueForAll(item => item.Config?.IsPurchased() == true);
        if (allBought)
        {
            SeasonActivityDataManager.Instance.SetDoublePackPurchased(true);
            OnClose();
        }

        CommonRewardDialog.ShowRewardAnimation(bought.diamond, bought.coin, bought.PropsDictionary, bought.AvatarsList, true, () =>
        {
            // By the time the reward animation ends the popup may be gone. Its nodes are then left
            // alone and the rest of the game is told that event data changed; with one pack still
            // to sell, the open popup is redrawn instead.
            if (allBought || IsDestory)
                ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
            else
                UpdateView();
        }, null);
    }

    protected override void OnDataAssigned()
    {
        UpdateView();
        UpdateTime();
    }
}
