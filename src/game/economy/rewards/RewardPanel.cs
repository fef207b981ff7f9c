namespace LadleLane.Game;

/// <summary>The content of the reward dialog's template: the titles, the avatar view, the rows and the tap that collects them.</summary>
[Template(CommonRewardDialog.Address, Root = "Bg", Awaits = ["rewards:" + RowsState])]
public class RewardPanel : ZoUIComponent
{
    private const string RowsState = "reward_in";
    private const string ID_ANI_SHOW_REWARD = "Show";

    [ZoUIObject("title")] private Node _title = null!;
    [ZoUIObject("title/Text")] private ZoUILangText _titleText = null!;
    [ZoUIObject("subtitle")] private ZoUILangText _subTitleText = null!;
    [ZoUIObject("rewards")] private Animator _rewardsAnimator = null!;
    [ZoUIObject("rewards/rows")] private RewardCells _rewardContainer = null!;
    [ZoUIObject("continue")] private Node _continueObject = null!;
    [ZoUIObject("avatars")] private Animator _avatarAnimator = null!;
    [ZoUIObject("avatars/head1/icon")] private Image _avatarIcon1 = null!;
    [ZoUIObject("avatars/head2/icon")] private Image _avatarIcon2 = null!;
    [ZoUIObject("btn_get")] private Node _getButton = null!;

    private bool _bIsRewardDisplayed;
    private bool _isCollecting;
    private bool _isWaitingForRows;

    /// <summary>The player tapped to leave the avatar view.</summary>
    public Action? Continued { get; set; }

    /// <summary>The player tapped to collect the rows.</summary>
    public Action? GetClicked { get; set; }

    /// <summary>The rows wait for the player's tap.</summary>
    public bool CanGet => _getButton.ActiveSelf;

    /// <summary>Sets the two lines; an empty one is hidden.</summary>
    public void SetTitles(string? title, string? subTitle = null)
    {
        AssignNodes();
        _title.SetActive(!string.IsNullOrEmpty(title));
        _titleText.SetText(title ?? "");
        _subTitleText.Node.SetActive(!string.IsNullOrEmpty(subTitle));
        _subTitleText.SetText(subTitle ?? "");
    }

    /// <summary>Shows the first two of the avatars' pictures, loaded beforehand so that the view comes in with them.</summary>
    public void ShowAvatars(IReadOnlyList<Sprite?> pictures)
    {
        _avatarAnimator.Node.SetActive(true);
        foreach (var (icon, picture) in new[] { _avatarIcon1, _avatarIcon2 }.Zip(pictures))
        {
            icon.Sprite = picture;
        }

        _avatarAnimator.Play(pictures.Count > 1 ? "get_head_in2" : "get_head_in");
    }

    /// <summary>Brings the rows in, once. With <paramref name="autoCollect"/> that runs when they are in, in place of a tap.</summary>
    public void ShowRows(RewardBundle bundle, int itemPerRow, int coinWorldId, Action? autoCollect)
    {
        if (_bIsRewardDisplayed)
        {
            return;
        }

        _bIsRewardDisplayed = true;
        _avatarAnimator.Node.SetActive(false);
        _rewardContainer.Lay(bundle.Rows(), itemPerRow, coinWorldId);
        OfferGet(autoCollect is null);
        _isWaitingForRows = autoCollect is not null;
        _rewardsAnimator.WhenStateEnds(RowsState, () =>
        {
            _isWaitingForRows = false;
            autoCollect?.Invoke();
        });
        _rewardsAnimator.SetTrigger(ID_ANI_SHOW_REWARD);
    }

    /// <summary>Flies the cells to the bar, a frame later so that the bar's groups have found their places.</summary>
    public async void Collect(Action collected)
    {
        if (_isCollecting)
        {
            return;
        }

        _isCollecting = true;
        OfferGet(false);
        await Wait.NextFrame();
        if (this.IsAlive())
        {
            _rewardContainer.Collect(collected, RewardCells.AnyItem);
        }
    }

    /// <summary>A dialog that covered this one has put the animator back to its start.</summary>
    protected override void Enabled()
    {
        if (_bIsRewardDisplayed && (CanGet || _isWaitingForRows))
        {
            _rewardsAnimator.SetTrigger(ID_ANI_SHOW_REWARD);
        }
    }

    protected override void Destroyed() => ZoAnimationManager.Instance.RemoveAnimationLisitener(_rewardsAnimator);

    private void OfferGet(bool isOffered)
    {
        _getButton.SetActive(isOffered);
        _continueObject.SetActive(isOffered);
    }

    [ZoUIButton("avatars/btn_continue", scale: false)]
    private void OnContinueClicked() => Continued?.Invoke();

    [ZoUIButton("btn_get", scale: false)]
    private void OnGetClicked() => GetClicked?.Invoke();
}
