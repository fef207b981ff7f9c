namespace LadleLane.Game;

// The strip with the score bar and the gift boxes of the phases.
public sealed partial class DailyTaskDialog
{
    /// <summary>The percent of the bar that the first phase has on top of its equal share.</summary>
    private const float HeadStart = 6;
    private const float EndTolerance = 0.01f;

    /// <summary>A box fades out between these distances from an arrow, in world units.</summary>
    private const float FadeFrom = 0.5f;
    private const float FadeTo = 0.2f;

    [ZoUIObject("Bg/bar_scroll")] private ScrollRect _scrollRect = null!;
    [ZoUIObject("Bg/bar_scroll/Viewport/Content/bar")] private ZoProgressBarImage _progress = null!;
    [ZoUIObject("Bg/bar_scroll/Viewport/progress_mask")] private Node _progressMask = null!;
    [ZoUIObject("Bg/bar_scroll/progress_text")] private ZoUILangText _progressText = null!;
    [ZoUIObject("Bg/bar_scroll/arrow_l")] private Node _arrowLeft = null!;
    [ZoUIObject("Bg/bar_scroll/arrow_r")] private Node _arrowRight = null!;
    [ZoUIObject("rewardView")] private DailyTaskRewardTipView _giftBoxTipView = null!;

    private readonly List<DailyTaskGiftBox> _giftBoxes = [];

    /// <summary>The bar is moving or a gift is on show. Its goods may count for a task, which must not open the next box over it.</summary>
    private bool _isHandingOut;

    /// <summary>The bar is moving, and holds every tap until it arrives.</summary>
    private bool _isGrowing;

    /// <summary>Where a score puts the bar, from 0 to 100: every phase has the same stretch of it, however many points it needs.</summary>
    public static float BarPosition(int score, IReadOnlyList<int> thresholds)
    {
        var (position, floor) = (0f, 0);
        foreach (var (index, threshold) in thresholds.Index())
        {
            var stretch = (100 - HeadStart) / thresholds.Count + (index == 0 ? HeadStart : 0);
            if (score <= threshold)
                return position + stretch * (score - floor) / (threshold - floor);

            (position, floor) = (position + stretch, threshold);
        }

        return position;
    }

    private void InitStrip()
    {
        var phases = Tasks.GetRewardConfigs();
        foreach (var box in _scrollRect.GetComponentsInChildren<DailyTaskGiftBox>(true))
        {
            if (phases.Find(row => $"{row.id}" == box.Name) is { } phase)
            {
                box.SetData(phase, () => _giftBoxTipView.ShowRewardTips(phase, box.Node.Position));
                _giftBoxes.Add(box);
            }
        }

        _progress.Max = _progress.Node.Rect.Width;
        _progress.SetPercent(Tasks.GetLastUserProgress());
        _scrollRect.Changed += _ => UpdateArrows();
    }

    private void UpdateProgressAndGiftBoxes()
    {
        var score = Tasks.GetCurrentUserScore();
        var thresholds = Tasks.GetRewardConfigs().ConvertAll(row => row.taget);
        _progressText.SetText($"{score}/{thresholds.LastOrDefault()}");
        _progressMask.SetActive(score >= thresholds.FirstOrDefault());
        _giftBoxes.ForEach(box => box.UpdateView());
        if (_isHandingOut || DialogState != ZoUIDialogState.OnShowed)
            return;

        var (last, position) = (score == 0 ? 0 : Tasks.GetLastUserProgress(), BarPosition(score, thresholds));
        (_isHandingOut, _isGrowing) = (true, true);
        GlobalEventInterrupter.StarInterruptEvent();
        Tasks.UpdateLastUserProgress(position);
        _progress.Grow(last, position, CheckReward);
    }

    /// <summary>
    /// A bar stands still while its dialog is hidden or gone, and would hold the taps for ever: it ends where it was
    /// going, and the boxes are checked when the dialog shows again.
    /// </summary>
    private void StopGrowing()
    {
        if (!_isGrowing)
            return;

        (_isHandingOut, _isGrowing) = (false, false);
        _progress.SetPercent(_progress.Percent);
        GlobalEventInterrupter.StopInterruptEvent();
    }

    private void CheckReward()
    {
        _isGrowing = false;
        GlobalEventInterrupter.StopInterruptEvent();
        if (_giftBoxes.Find(box => box.Phase.IsRewardAvailable() && !box.Phase.IsAwardObtained()) is not { } reached)
        {
            _isHandingOut = false;
            return;
        }

        reached.Gift.Open(reached.Phase.Reward, reached.Phase.SetAwardObtained, async () =>
        {
            await Wait.NextFrame();
            _isHandingOut = false;
            if (IsDestory)
                return;

            AdjustToUnObtainedReward();
            UpdateView();
        }, CommonText.YourReward);
    }

    /// <summary>Brings the first box that is still closed to the middle.</summary>
    private void AdjustToUnObtainedReward()
    {
        var view = _scrollRect.Node.Rect.Width;
        var farthest = Math.Max(_scrollRect.Content.Rect.Width - view, 0);
        var box = _giftBoxes.Find(box => !box.Phase.IsAwardObtained());
        _scrollRect.Content.SetUI_X(box is null ? -farthest : -Math.Clamp(box.Node.GetUI_X() - view / 2, 0, farthest));
        UpdateArrows();
    }

    private void UpdateArrows()
    {
        _arrowLeft.SetActive(_scrollRect.HorizontalNormalizedPosition > EndTolerance);
        _arrowRight.SetActive(_scrollRect.HorizontalNormalizedPosition < 1 - EndTolerance);
        foreach (var box in _giftBoxes.SkipLast(1))
        {
            var gap = Math.Min(box.Node.Position.X - _arrowLeft.Position.X, _arrowRight.Position.X - box.Node.Position.X);
            box.Alpha = DialogState == ZoUIDialogState.OnShowed ? Math.Clamp((gap - FadeTo) / (FadeFrom - FadeTo), 0, 1) : 1;
        }
    }

    [ZoUITouchMask("")]
    private void OnInputMask() => _giftBoxTipView.HideTips();
}
