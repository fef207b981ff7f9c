/*
 * Shows the ice-cream tiers as cards over a streak bar, with nothing to claim by hand. Init puts
 * the bar where the player last saw it, OnDataAssigned fills the cards through UpdateView, and the
 * first showing moves the bar through CheckProgressAnimation. UpdateView also stores the win count
 * that the bar is worked out from, so it has to run before each movement. The two tester buttons
 * change the counter and repeat that pair of calls.
 */
namespace LadleLane.Game;

/// <summary>The ice-cream challenge: a card for each tier, the one reached now lit, and the bar of the streak. Every win pays by itself.</summary>
[Template(Address)]
public sealed class WinStreakIceCreamPopup : WinStreakPopup
{
    private const string Address = "Assets/Dazized/Act_WinStreakIceCream/map/Prefab/WinStreakIceCream.prefab";
    private const float BarSpeed = 2;
    private const int TierText = 9303132;
    private const int TopTierText = 9303133;

    [ZoUIObject("Bg/timeLimited/time_text")] private ZoUILangText _timeLabel = null!;
    [ZoUIObject("Bg/content")] private Node contentNode = null!;
    [ZoUIObject("Bg/content/bar")] private Node _barContainer = null!;
    [ZoUIObject("Bg/content/bar")] private ZoProgressBarImage _progressBar = null!;
    [ZoUIObject("Bg/tips")] private WinStreakIceCreamRewardTipView _rewardTipView = null!;
    [ZoUIObject("Bg/increase")] private Node increaseBtn = null!;
    [ZoUIObject("Bg/clear")] private Node clearBtn = null!;

    private readonly List<WinStreakIceCreamRewardItemView> itemViews = [];

    /// <summary>
    /// A copy of the counter taken by UpdateView; a change to the counter does not reach the bar
    /// until that method runs again.
    /// </summary>
    private int _currentWinCount;

    protected override ZoUILangText TimeLabel => _timeLabel;

    protected override Enum_WinStreakConfig_ActivityType Kind => StreakType.IceCream;

    public static Task Show(Action? completeCallback = null) =>
        Open<WinStreakIceCreamPopup>(ScheduleName.WinStreakIceCream, completeCallback, false);

    public static Task ShowPopupFromLevel(Action? completeCallback) =>
        Open<WinStreakIceCreamPopup>(ScheduleName.WinStreakIceCream, completeCallback, true);

    public override void Init(Node? node = null)
    {
        base.Init(node);
        increaseBtn.ShowToTesters();
        clearBtn.ShowToTesters();
        // Set before the first movement, so the bar opens at the last seen value and not at the
        // prefab's.
        _progressBar.SetPercent(LastShownPercent);
    }

    protected override void OnDataAssigned()
    {
        UpdateView();
        base.OnDataAssigned();
    }

    protected override void OnFirstShowed() => CheckProgressAnimation();

    protected override bool NeedShowTips() => WinStreakIceCreamTips.NeedShowTips();

    protected override void ShowTips(bool isAutoAction) => WinStreakIceCreamTips.ShowTips(null, isAutoAction);

    private void UpdateView()
    {
        _currentWinCount = StreakCounters.IceCream.Wins;
        var rows = Streaks.GetPhaseActivityData(StreakType.IceCream);
        foreach (var (index, row) in rows.Index())
        {
            // Row 0 belongs to num_1 and card1. A missing label or card is skipped without
            // stopping the rest.
            _barContainer.Find($"num_{index + 1}/Text")?.GetComponent<ZoUILangText>()?.SetText($"{row.level}");
            if (contentNode.Find($"card{index + 1}")?.GetComponent<WinStreakIceCreamRewardItemView>() is not { } card)
                continue;

            card.SetData(row, OnCardClicked);
            if (!itemViews.Contains(card))
                itemViews.Add(card);
        }
    }

    private void CheckProgressAnimation()
    {
        var shown = LastShownPercent;
        _progressBar.SetPercent(shown);
        var levels = Streaks.GetPhaseActivityData(StreakType.IceCream).ConvertAll(row => row.level);
        var percent = StreakBar.IceCream(levels, _currentWinCount, Streaks.GetCurrentActivityLevelOfPhase(StreakType.IceCream)) * 100;
        // The callback is null because no claim follows the movement, unlike on the cake's bar.
        if (IsWorthMoving(shown, percent))
            _progressBar.SetPercent(percent, false, null, BarSpeed);

        // Stored even when the change was too small to animate, and without waiting for the
        // movement to end.
        KeepShownPercent(percent);
    }

    /// <summary>
    /// The top tier, 3, has its own text; a card of level 1 or 2 gets the common one. The bubble
    /// stands at the card's position.
    /// </summary>
    private void OnCardClicked(WinStreakIceCreamRewardItemView card) =>
        _rewardTipView.ShowRewardTips(card.level == WinStreakIceCreamRewardItemView.TopTier ? TopTierText : TierText, card.Node.Position);

    [ZoUITouchMask("")]
    private void OnInputMask() => _rewardTipView.HideTips();

    [ZoUIButton("Bg/increase")]
    private void OnIncreaseClicked()
    {
        // The view comes before the bar here, because CheckProgressAnimation reads the count that
        // UpdateView has just copied.
        StreakCounters.IceCream.Wins++;
        UpdateView();
        CheckProgressAnimation();
    }

    [ZoUIButton("Bg/clear")]
    private void OnClearClicked()
    {
        StreakCounters.IceCream.ClearWins();
        UpdateView();
        CheckProgressAnimation();
    }
}
