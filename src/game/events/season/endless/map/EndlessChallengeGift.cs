namespace LadleLane.Game;

/// <summary>A gift of the day on the endless challenge's panel: closed, shaking once it can be taken, open once taken.</summary>
public sealed class EndlessChallengeGift : ZoUIComponent
{
    private const string ReadyState = "rewards_st";
    private const string RestState = "empty";

    [ZoUIObject("icon")] private Node _boxIcon = null!;
    [ZoUIObject("icon")] private Animator _animator = null!;
    [ZoUIObject("icon_open")] private Node _boxIconOpen = null!;
    [ZoUIObject("num")] private ZoUILangText _scoreText = null!;

    public EndlessChallengeRewardData RewardData { get; private set; } = null!;

    public Action<EndlessChallengeGift>? GiftClickCallback { get; set; }

    /// <summary>The box that flies off when the gift is taken.</summary>
    public ZoRewardGift? Box => _boxIcon.GetComponentInChildren<ZoRewardGift>();

    public void UpdateItem(EndlessChallengeRewardData rewardData, Action<EndlessChallengeGift> touchCallback)
    {
        AssignNodes();
        RewardData = rewardData;
        GiftClickCallback = touchCallback;
        UpdateView();
    }

    public void UpdateView()
    {
        _scoreText.SetText($"{RewardData.levelCount}");
        bool taken = RewardData.IsAwardObtained();
        _boxIcon.SetActive(!taken);
        _boxIconOpen.SetActive(taken);
        _animator.Play(RewardData.isAwardAvailable() && !taken ? ReadyState : RestState);
    }

    [ZoUIButton("icon")]
    private void OnGiftTouched() => GiftClickCallback?.Invoke(this);
}
