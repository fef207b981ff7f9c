/*
 * Draws one slot's task and hides the row when the slot has none. The dialog calls UpdateView
 * after each change; rewards, icon and title are rebuilt only for another task, while marks, swap
 * button and bar are set each time. The bar's last fill is kept on the task record, not here, so a
 * new view of the same record goes on from it. A tap on the swap button goes back to the dialog
 * with the slot.
 */
namespace LadleLane.Game;

/// <summary>One task in the dialog: what to do, how far it has got and what it pays.</summary>
public sealed class DailyTaskItemView : ZoUIComponent
{
    /// <summary>Less than this would not be seen on the bar.</summary>
    private const float SmallestFill = 0.1f;
    private const float FillSeconds = 0.1f;

    [ZoUIObject("")] private Animator _animator = null!;
    [ZoUIObject("btn_refresh")] private Node _swapButton = null!;
    [ZoUIObject("complete")] private Node _collectedMark = null!;
    [ZoUIObject("reward_content")] private Node _rewardsContent = null!;
    [ZoUIObject("title")] private ZoUILangText _title = null!;
    [ZoUIObject("bar")] private Node _bar = null!;
    [ZoUIObject("bar/progress_text")] private ZoUILangText _progressText = null!;
    [ZoUIObject("bar/front")] private ZoImageFillAnimation _fill = null!;
    [ZoUIObject("item")] private Node _cellTemplate = null!;
    [ZoUIObject("icon")] private Image _icon = null!;

    private DailyTaskRecordItem? _task;

    /// <summary>Told the slot whose swap button was tapped.</summary>
    public Action<int>? OnTaskRefreshEvent { get; set; }

    public bool OffersSwap => _swapButton.ActiveSelf;

    /// <summary>
    /// Needs an UpdateView with a task first, as that fills the rewards.
    /// </summary>
    public Node PointsCell => _rewardsContent.GetChild(0);

    public void UpdateView(DailyTaskRecordItem? task, bool canSwap)
    {
        AssignNodes();
        Node.SetActive(task is not null);
        if (task is null)
            return;

        var row = task.ReferenceDailyTaskConfig;
        // Compares references, so a new count on the same record does not rebuild the cells.
        if (task != _task)
        {
            _task = task;
            DailyTaskDisplay.ShowRewards(row, _rewardsContent, _cellTemplate);
            _icon.LoadSprite(DailyTaskDisplay.IconOf(row)).Forget();
            _title.SetTextId(row.taskName, row.taget);
        }

        _rewardsContent.SetActive(!task.RewardObtained);
        _bar.SetActive(!task.RewardObtained);
        _collectedMark.SetActive(task.RewardObtained);
        // A completed task cannot be swapped, whatever the dialog allows.
        _swapButton.SetActive(canSwap && !task.IsTaskCompleted());
        ShowProgress(task);
        if (task.RewardObtained)
            _animator.Play("task_default");

        // Comes last, so that for an unseen task this animation wins over task_default. Marking it
        // as viewed keeps later updates from playing it again.
        if (!task.TaskViewed)
        {
            _animator.Play("task_new");
            DailyTaskDataManager.Instance.SetTaskViewedAtIndex(task.Index);
        }
    }

    private void ShowProgress(DailyTaskRecordItem task)
    {
        var target = task.ReferenceDailyTaskConfig.taget;
        // 1 of 20 would be 0.05 and is raised to 0.1; 0 stays an empty bar, and 25 of 20 stops at
        // 1.
        var fill = task.NumberOfCompletions <= 0 ? 0 : Math.Clamp((float)task.NumberOfCompletions / target, SmallestFill, 1);
        // From 1 of 4 to 2 of 4 the bar starts at 0.25 and runs to 0.5. A step of 0.1 or less is
        // set at once, without animation.
        var hasMoved = Math.Abs(fill - task.LastProgress) > SmallestFill;
        _progressText.SetText($"{task.NumberOfCompletions}/{target}");
        _fill.SetFillAmount(hasMoved ? task.LastProgress : fill);
        if (hasMoved)
            _fill.AnimationToFillAmount(fill, FillSeconds);

        task.LastProgress = fill;
    }

    [ZoUIButton("btn_refresh")]
    private void OnRefreshClicked() => OnTaskRefreshEvent?.Invoke(_task!.Index);
}
