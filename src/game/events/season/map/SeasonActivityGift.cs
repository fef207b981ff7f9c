namespace LadleLane.Game;

/// <summary>A gift box of the season's phase bar: its score, and a tick once it is taken.</summary>
public sealed class SeasonActivityGift : ZoUIComponent
{
    private const string CollectState = "activity_coin";

    [ZoUIObject("icon")] private Node _boxIcon = null!;
    [ZoUIObject("tick")] private Node _tickIcon = null!;
    [ZoUIObject("num")] private Text _scoreText = null!;
    [ZoUIObject("")] private Animator _animator = null!;

    private Action<SeasonActivityGift>? GiftClickCallback;

    public SeasonActivityRewardConfig Cfg { get; private set; } = null!;

    public void UpdateItem(SeasonActivityRewardConfig cfg, Action<SeasonActivityGift> touchCallback)
    {
        AssignNodes();
        (Cfg, GiftClickCallback) = (cfg, touchCallback);
        UpdateView();
    }

    public void UpdateView()
    {
        _scoreText.Value = $"{Cfg.score}";
        bool taken = Cfg.IsAwardObtained();
        _boxIcon.SetActive(!taken);
        _tickIcon.SetActive(taken);
    }

    /// <summary>Plays the arrival of the score that levels earned, if any is held back, and then lets the bar show it.</summary>
    public void ShowCollectionAnimation(Action complete)
    {
        var data = SeasonActivityDataManager.Instance;
        if (!data.NeedCollectAnimation())
        {
            complete();
            return;
        }

        data.CompleteCollectAnimation();
        _animator.PlayAsync(CollectState).ContinueWith(_ => complete(), TaskScheduler.FromCurrentSynchronizationContext());
    }

    [ZoUIButton("icon")]
    private void OnGiftTouched() => GiftClickCallback?.Invoke(this);
}
