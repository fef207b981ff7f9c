/*
 * Runs the dialog from its opening to the start of the next period. Init picks the mode,
 * subscribes to the task manager and builds a row per slot; from then on a change that the manager
 * reports goes through UpdateView, which redraws clocks, rows and strip. The score bar does not
 * grow before OnShowed, where a pending tutorial goes first. While winding up, the clocks stand
 * still, swaps are off and closing clears the data. OnDestory takes back the subscriptions.
 */
namespace LadleLane.Game;

/// <summary>Shows today's tasks and the period's score, and hands out the phase rewards that the score has reached.</summary>
[Template(DailyTaskDisplay.Prefabs + ScheduleName.DailyTask)]
public sealed partial class DailyTaskDialog : PopupBase, ZoRewardAdsDelegate
{
    internal const int TutorialStep = 1010;

    /// <summary>What both clocks read once the period is over, braces and all; their bars are hidden then.</summary>
    private const string StoppedClock = "{00:00:00}";

    private readonly List<DailyTaskItemView> _itemViews = [];

    [ZoUIObject("Bg/dailyTaskItem")] private DailyTaskItemView _prefabObject = null!;
    [ZoUIObject("Bg/taskContainer")] private Node _taskContainer = null!;
    [ZoUIObject("Bg/top_bar/time_text")] private ZoUILangText _activityCountdownText = null!;
    [ZoUIObject("Bg/bottom_bar/right/time_text")] private ZoUILangText _dailyCountdownText = null!;
    [ZoUIObject("Bg/bottom_bar/left/task_txt")] private ZoUILangText _completTaskText = null!;
    [ZoUIObject("Bg/top_bar")] private Node _topBar = null!;
    [ZoUIObject("Bg/bottom_bar")] private Node _bottomBar = null!;
    [ZoUIObject("Bg/bar_guideNode")] private Node _barGuideNode = null!;
    [ZoUIObject("Bg/finished")] private Node _finishedText = null!;

    /// <summary>The period is over: the dialog only hands out what is left, and begins the next one when it closes.</summary>
    private bool _isWindingUp;

    public static bool NeedsTutorial => Zo_GuideCore.IsPending(TutorialStep);

    private static DailyTaskDataManager Tasks => DailyTaskDataManager.Instance;

    public static async void Show(Action? completeCallback = null)
    {
        var opened = await PopupConstructor.Open<DailyTaskDialog>(PopupDataConfig.Find(ScheduleName.DailyTask), dialog =>
        {
            dialog._invokeDismissDelegate = false;
            dialog.CompleteCallback = completeCallback;
        });
        // No dialog came up, so none will close later: the winding-up flag is dropped and the
        // caller's callback run here instead.
        if (opened is not null)
            return;

        Tasks.IsCheckAwardAction = false;
        completeCallback?.Invoke();
    }

    public override void Init(Node? node = null)
    {
        base.Init(node);
        // Copied once, so the mode holds for the dialog's whole life even if the manager's flag
        // changes.
        _isWindingUp = Tasks.IsCheckAwardAction;
        // A finished period with nothing left to collect is cleared before anything is drawn. If a
        // phase reward is outstanding, the old data stays so that its box can still be handed out.
        if (!_isWindingUp && Tasks.IsPeriodOver && !Tasks.ExistNotObtainedPhaseAward())
            Tasks.ClearData();

        Tasks.Delegate += OnTaskStatusChanged;
        ZoRewardAdsManager.Instance.AddDelegate(this);
        Tasks.UpdateDailyTaskLastShowTimestamp();
        _gmNode.ShowToTesters();
        _topBar.SetActive(!_isWindingUp);
        _bottomBar.SetActive(!_isWindingUp);
        _finishedText.SetActive(_isWindingUp);
        // Rows are added in slot order, so an index into _itemViews is also the slot.
        for (var slot = 0; slot < DailyTaskDataManager.TaskNumPerDay; slot++)
        {
            var row = _prefabObject.Node.Instantiate(_taskContainer);
            row.Name = $"task{slot}";
            row.SetActive(true);
            _itemViews.Add(row.GetComponent<DailyTaskItemView>()!);
            _itemViews[slot].OnTaskRefreshEvent = OnTaskRefreshEvent;
        }

        // The strip must have its boxes before UpdateView, which ends by updating them.
        InitStrip();
        UpdateView();
    }

    public override void OnShow()
    {
        base.OnShow();
        AdjustToUnObtainedReward();
    }

    public override void OnShowed()
    {
        base.OnShowed();
        // Done again because boxes fade near the arrows only in the state OnShowed; until then
        // they are kept opaque.
        AdjustToUnObtainedReward();
        // With the tutorial pending, the bar's update is handed to the guide as its callback
        // instead of being called here.
        if (NeedsTutorial)
            Zo_GuideMap_MultiTarget.Show([_barGuideNode, .. _itemViews.Select(view => view.PointsCell)], TutorialStep, UpdateProgressAndGiftBoxes);
        else
            UpdateProgressAndGiftBoxes();
    }

    public override void OnHide()
    {
        StopGrowing();
        base.OnHide();
    }

    public override void OnClosed()
    {
        if (_isWindingUp && !IsDestory)
        {
            // Cleared before the event goes out, so its listeners already find the new state.
            Tasks.ClearData();
            ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
        }

        base.OnClosed();
    }

    public override void OnDestory()
    {
        Tasks.IsCheckAwardAction = false;
        // After an OnHide this returns at once, so the interruption is not ended twice.
        StopGrowing();
        // The manager outlives the dialog and would go on calling a destroyed one.
        Tasks.Delegate -= OnTaskStatusChanged;
        ZoRewardAdsManager.Instance.RemoveDelegate(this);
        base.OnDestory();
    }

    protected override void OnDataAssigned()
    {
        if (_isWindingUp)
            _activityCountdownText.SetText(StoppedClock);
        else
            LabelCountdown.Run(_activityCountdownText, Config.GetLeftCountDownTime());
    }

    /// <summary>
    /// Slot and kind of change are ignored: one change can alter the counts, the swap offers and
    /// the score together, so everything is redrawn.
    /// </summary>
    private void OnTaskStatusChanged(int index, bool isRefresh) => UpdateView();

    private void UpdateView()
    {
        var time = ZoTimeSystem.Instance;
        if (_isWindingUp)
            _dailyCountdownText.SetText(StoppedClock);
        else
            LabelCountdown.Run(_dailyCountdownText, time.GetTomorrowTimeStamp() - time.GetTimeStamp(true), UpdateView);

        // Asking for the tasks of a period that is being wound up would draw a new day's.
        if (!_isWindingUp || IsFirstShow)
            UpdateTasks();

        UpdateProgressAndGiftBoxes();
    }

    private void UpdateTasks()
    {
        _completTaskText.SetText($"{Tasks.GetCurrentTaskCompleteCount()}/{DailyTaskDataManager.MaxTaskPerDay}");
        foreach (var (slot, view) in _itemViews.Index())
            view.UpdateView(Tasks.GetTaskRecordAtIndex(slot), !_isWindingUp && CanSwap(slot));

        // Comes after the rows, since it looks at the swap buttons they have just set.
        ReportSwapOffer();
    }
}
