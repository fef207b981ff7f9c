/*
 * Runs the pass's window from stored progress to the opened gift. OnDataAssigned draws the bar at
 * the percentage last shown, and OnShowed then lets it grow to today's. When the growth ends,
 * DealWithReward opens the gift if one is waiting, and its Collected step redraws the window or
 * closes it. The last percentage lives in the player's store, so growth already started is not
 * repeated at the next opening.
 */
namespace LadleLane.Game;

/// <summary>Shows today's wins of the three-day pass, and opens the day's gift once there are enough.</summary>
[Template("Assets/Dazized/Act_DailyPass/map/Prefab/DailyPass.prefab")]
public sealed class DailyPassPopup : PopupBase
{
    private const string LastProgressKey = "Key_DailyPass_Last_Progress";
    private const int GoalText = 9103010;
    private const int TakenText = 9103012;

    [ZoUIObject("Bg")] private Node _window = null!;
    [ZoUIObject("Bg/timeLimited/time_text")] private ZoUILangText _timeLabel = null!;
    [ZoUIObject("Bg/bar")] private ZoProgressBarImage _progress = null!;
    [ZoUIObject("Bg/bar/progress_text")] private ZoUILangText _progressTextFomart = null!;
    [ZoUIObject("Bg/btn_play")] private Node _playBtn = null!;
    [ZoUIObject("Bg/gift")] private ZoRewardGift _rewardGift = null!;
    [ZoUIObject("Bg/gift/get")] private Node _giftBoxFlag = null!;
    [ZoUIObject("Bg/TestBtn")] private Node _testBtn = null!;
    [ZoUIObject("Bg/text")] private ZoUILangText _desText = null!;
    [ZoUIObject("rewardView")] private RewardBubble _tip = null!;

    private static DailyPassDataManager Pass => DailyPassDataManager.Instance;

    private static ZoKVDataBase Store => GUserData.Instance.GetDataBase();

    /// <summary>
    /// A percentage, not a count of wins. With no wins it is 0 whatever is stored, so a value left
    /// from an earlier count cannot fill the bar.
    /// </summary>
    private static float LastProgress => Pass.CurrentPassCount() == 0 ? 0 : Store.ReadFloat(LastProgressKey);

    public static void ShowDailyPass(Action? completeCallback = null)
    {
        if (Pass.IsActivityValid())
        {
            var row = PopupDataConfig.Find(ScheduleName.DailyPass);
            PopupConstructor.Open<DailyPassPopup>(row, popup => popup.CompleteCallback = completeCallback).Forget();
        }
    }

    public override void OnShowed()
    {
        base.OnShowed();
        GrowBar();
    }

    protected override void OnDataAssigned()
    {
        _testBtn.ShowToTesters();
        this.CloseWhenOver(Config, _timeLabel);
        UpdateView();
    }

    private void UpdateView()
    {
        foreach (var day in _window.GetComponentsInChildren<DailyPassDayItem>(true))
        {
            day.UpdateView(Config.GetLeftCountDownTime());
            day.BagTapped = tapped => ShowGift(tapped.DayIndex, tapped.Node);
        }

        var isTaken = Pass.IsAwardObtained(Pass.CurrentAwardDay);
        // The bar starts at the old percentage while the text below already gives the new count;
        // GrowBar closes the gap.
        _progress.SetPercent(LastProgress);
        _progressTextFomart.OnSetText(Pass.CurrentPassCount(), Pass.GetDailyTargetCount());
        _giftBoxFlag.SetActive(isTaken);
        _desText.SetTextId(isTaken ? TakenText : GoalText);
        _playBtn.SetActive(!Pass.IsAwardAvailable());
    }

    private void GrowBar()
    {
        // The old value has to be read before the write below replaces it, or the bar would grow
        // from its own end point. With 2 wins of a target of 5, percent is 40.
        var (last, percent) = (LastProgress, 100f * Pass.CurrentPassCount() / Pass.GetDailyTargetCount());
        Store.WriteFloat(LastProgressKey, percent);
        _progress.Grow(last, percent, DealWithReward);
    }

    private void DealWithReward()
    {
        if (!Pass.IsGiftWaiting)
            return;

        // Kept in a local so that the day marked as obtained is the day whose reward was opened,
        // even if CurrentAwardDay changes before the callback runs.
        var day = Pass.CurrentAwardDay;
        _rewardGift.Open(DailyPassRewardObject.Of(day).Reward, () => Pass.SetAwardObtained(day), Collected, boxLeft: () => ShowWindow(false));

        void Collected()
        {
            ShowWindow(true);
            // The pass may have run out while the gift was opening, so the window closes then
            // instead of being redrawn.
            if (Config.IsActivityFinished())
                OnClose();
            else if (!IsDestory)
                UpdateView();
        }
    }

    private void ShowWindow(bool isShown)
    {
        _window.OrNull()?.SetActive(isShown);
        _rewardGift.OrNull()?.Node.SetActive(isShown);
    }

    private void ShowGift(int day, Node at) => _tip.ShowRewardTips(day, DailyPassRewardObject.Of(day).Reward.Rows(), at.Position);

    [ZoUIButton("Bg/gift")]
    private void OnGiftClicked() => ShowGift(Pass.CurrentAwardDay, _rewardGift.Node);

    [ZoUITouchMask("")]
    private void OnInputMask() => _tip.HideTips();

    [ZoUIButton("Bg/btn_play")]
    private void OnPlayBtnClicked() => OpenActivityLevelPopup();

    [ZoUIButton("Bg/TestBtn")]
    private void OnTestBtnClicked()
    {
        Pass.IncreasePassCount(1);
        // UpdateView comes first because it sets the bar from the stored percentage, which GrowBar
        // then overwrites.
        UpdateView();
        GrowBar();
    }
}
