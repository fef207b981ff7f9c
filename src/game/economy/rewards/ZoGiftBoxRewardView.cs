/*
 * Plays one request from the queue. Started lays out the cells and sends the box off; when it
 * arrives, OpenBox starts both animators, and the end of the opening state offers the Get button.
 * A tap, the escape key or auto collection then runs OnGetButtonClicked, which flies the cells to
 * the currency bar. When the last has landed, the view destroys itself, takes its request off the
 * queue and starts the next.
 */
namespace LadleLane.Game;

/// <summary>Flies a copy of a tapped gift box to the middle of the screen, opens it and shows what was inside.</summary>
[Template(Address, Awaits = ["box:" + OpenState])]
public partial class ZoGiftBoxRewardView : ZoUIComponent, ZoEscapeListener
{
    private const string Address = "Assets/Dazized/UI_Pub/Prefab/zo_reward_view.prefab";
    private const string OpenState = "adgift_open_particle";
    private const string ID_ANI_OPEN = "giftOpen";
    private const string ID_ANI_SHOW = "Show";
    private const int itemPerRow = 4;
    private const int BarOrder = 99;

    [ZoUIObject("")] private Animator _rootAnimator = null!;
    [ZoUIObject("open_position")] private Node giftOpenPosition = null!;
    [ZoUIObject("box")] private ZoIconAni _animationBox = null!;
    [ZoUIObject("box")] private Animator giftAniAnimator = null!;
    [ZoUIObject("box")] private AnimationEventHandler _openAnimatorEventHandler = null!;
    [ZoUIObject("box/gift")] private Image giftBoxImage = null!;
    [ZoUIObject("rewards/rows")] private RewardCells _rewardContainer = null!;
    [ZoUIObject("title")] private Node _title = null!;
    [ZoUIObject("title/Text")] private ZoUILangText _titleText = null!;
    [ZoUIObject("continue")] private Node _continueObject = null!;
    [ZoUIObject("btn_get")] private Node _getButton = null!;

    private Request _request = null!;
    private CurrencyBarLoan? _barLoan;
    /// <summary>
    /// True only between the end of the opening animation and the first collection; it keeps the
    /// escape key from collecting too early.
    /// </summary>
    private bool _bCloseAble;

    public bool OnEscapePressed()
    {
        // Escape collects the gift instead of dismissing it. While the box is still closed nothing
        // is collected, but the key is used up all the same.
        OnGetButtonClicked();
        return true;
    }

    protected override void NodesAssigned()
    {
        ZoUIDialogManager.OnUpdateCanvas(GetComponent<Canvas>());
        _openAnimatorEventHandler.EventDelegate = () => ZoDazizedSoundsManager.Play(SoundId.ChestOpen);
    }

    protected override void Started()
    {
        // ShowNext sets the request right after it instantiates the template. A view without one
        // has nothing to play and stops before it listens or borrows the bar.
        if (_request is null)
        {
            return;
        }

        ZoInputController.AddListener(this);
        _barLoan = new CurrencyBarLoan(CurrencyType.NONE, BarOrder);
        _title.SetActive(!string.IsNullOrEmpty(_request.Title));
        _titleText.SetText(_request.Title ?? "");
        // The cells are laid before the box opens, four to a row: six rewards give a row0 of four
        // and a row1 of two.
        _rewardContainer.Lay(_request.Bundle.Rows(withAvatars: true), itemPerRow);
        FlyBox(_request.Box);
    }

    protected override void Destroyed()
    {
        ZoInputController.RemoveListener(this);
        _barLoan?.Return();
    }

    private void FlyBox(GiftBoxParam box)
    {
        _animationBox.Node.SetActive(true);
        _animationBox.Node.Position = box.worldPosition;
        _animationBox.Node.LocalScale = box.Scale;
        // A gift without a picture keeps the template's own. The native size is set afterwards
        // because it depends on the sprite in place.
        giftBoxImage.Sprite = box.Sprite ?? giftBoxImage.Sprite;
        giftBoxImage.SetNativeSize();
        // Runs when the copy stands in its starting place and before it moves, not at the end of
        // the flight, so a caller that hides its own box here leaves no gap.
        _request.BoxLeft?.Invoke();

        _animationBox.Speed = box.Speed;
        _animationBox.OnScaleAnimation(1);
        // The box must survive its flight, as its animator still has to play the opening.
        _animationBox.OnFlyToPosition(giftOpenPosition.Position, giftOpenPosition.Position, 0, _ => OpenBox(), destroyOnFinish: false);
    }

    private void OpenBox()
    {
        // The end of the state is awaited before the flag that leads into it is set, so it cannot
        // be missed.
        giftAniAnimator.WhenStateEnds(OpenState, () =>
        {
            giftAniAnimator.SetBool(ID_ANI_OPEN, false);
            OfferGet(true);
            if (_request.AutoCollection)
            {
                OnGetButtonClicked();
            }
        });
        giftAniAnimator.SetBool(ID_ANI_OPEN, true);
        _rootAnimator.SetBool(ID_ANI_SHOW, true);
    }

    private void OfferGet(bool isOffered)
    {
        _bCloseAble = isOffered;
        _getButton.SetActive(isOffered);
        _continueObject.SetActive(isOffered);
    }

    [ZoUIButton("btn_get", scale: false)]
    private async void OnGetButtonClicked()
    {
        if (!_bCloseAble)
        {
            return;
        }

        // Closes the gate before the wait below, so a second tap within that frame returns early
        // and the gift leaves the queue only once.
        OfferGet(false);
        CurrencyBar.Instance?.Show(CurrencyType.ALL);

        // The bar's groups take a frame to find their places.
        await Wait.NextFrame();
        _rewardContainer.Collect(
            () =>
            {
                // The order matters: the request must be off the queue before ShowNext peeks, or
                // it would play again, and its callback comes last because it may queue another
                // gift.
                _barLoan?.Return();
                Node.Destroy();
                _requests.Dequeue();
                ShowNext();
                _request.Complete?.Invoke();
            },
            RewardCells.FirstItemIsKept);
    }
}
