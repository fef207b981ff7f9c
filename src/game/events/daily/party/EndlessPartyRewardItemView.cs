/*
 * Draws one step from its config row and plays the unlocking when the step becomes current.
 * UpdateView comes first: it assigns the nodes and sets Cfg, on which the button handlers rely.
 * The lock node is more than decoration, since a step cannot be taken while it is active. Taps on
 * the gift box and the end of the reward animation go out through the two callbacks.
 */
namespace LadleLane.Game;

/// <summary>One step of the party: its rewards or gift box, its lock, and its Get or price button.</summary>
public sealed partial class EndlessPartyRewardItemView : ZoUIComponent
{
    private const float UnlockSeconds = 0.5f;

    [ZoUIObject("")] private Animator _animator = null!;
    [ZoUIObject("btn_get")] private Node _btnGet = null!;
    [ZoUIObject("btn_price")] private Node _btnPrice = null!;
    [ZoUIObject("btn_price/price/Text")] private ZoUILangText _priceText = null!;
    [ZoUIObject("active")] private Image _bgActive = null!;
    [ZoUIObject("lock")] private Node _lockNode = null!;
    [ZoUIObject("content")] private Node _content = null!;
    [ZoUIObject("item")] private Node _cellTemplate = null!;
    [ZoUIObject("giftBox")] private Node _giftBoxButton = null!;

    private List<PropsItem> _rewardItems = [];

    public EndlessPartyRewardConfig? Cfg { get; private set; }

    public Action<EndlessPartyRewardItemView>? GiftBoxClicked { get; set; }

    public Action<EndlessPartyRewardItemView>? RewardAnimationCompleted { get; set; }

    public Vector3 GetGiftBoxPosition() => _giftBoxButton.Position;

    public void UpdateView(EndlessPartyRewardConfig cfg)
    {
        AssignNodes();
        // Cells are rebuilt only when the row changes; a repeated call with the same row refreshes
        // just the state below.
        if (cfg != Cfg)
        {
            Cfg = cfg;
            _content.RemoveChildren(destroyImmediate: true);
            // A step with a gift box gets no cells, because the box stands in for its contents.
            _rewardItems = _content.AddCells(_cellTemplate, cfg.boxLevel > 0 ? [] : cfg.Reward.CoinsFirst());
            _animator.Play("EndlessParty_default");
        }

        _giftBoxButton.SetActive(cfg.boxLevel > 0);
        // The children are named after box levels: at level 2 only the child "2" is shown.
        foreach (var box in _giftBoxButton.Children)
            box.SetActive(box.Name == $"{cfg.boxLevel}");

        var product = cfg.GetRefShopDataConfig();
        _btnGet.SetActive(product is null);
        _btnPrice.SetActive(product is not null);
        _priceText.SetText(product?.GetPriceString() ?? "");
        _bgActive.Node.SetActive(cfg.IsCurrent);
        _lockNode.SetActive(!cfg.IsCurrent);
    }

    public void DoUnlockAnimation()
    {
        ZoDazizedSoundsManager.Play(SoundId.PartyLockDrop);
        Node.SetAsLastSibling();
        _bgActive.Node.SetActive(true);
        _bgActive.Color = Color.White with { A = 0 };
        _bgActive.TweenAlpha(1, UnlockSeconds);
        // The lock goes only when the clip has ended, so presses during the animation are still
        // refused.
        ZoAnimatorExt.Play(_animator, "EndlessParty_lock", () => _lockNode.SetActive(false));
    }

    [ZoUIButton("giftBox")]
    private void OnGiftBoxClick() => GiftBoxClicked?.Invoke(this);
}
