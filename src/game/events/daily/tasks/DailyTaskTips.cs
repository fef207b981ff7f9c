namespace LadleLane.Game;

/// <summary>The bubble at the side button that pays a finished task or presents a new one. They come one after the other.</summary>
[Template(Address, Awaits = ["bg:tips_in"])]
public sealed class DailyTaskTips : ZoUIComponent
{
    private const string Address = DailyTaskDisplay.Prefabs + "daily_task_tips.prefab";
    private const float LingerSeconds = 1;
    private const float ShrinkSeconds = 0.3f;

    /// <summary>The main screen on which a bubble is loading or showing.</summary>
    private static MapMainUI? _busyOn;

    [ZoUIObject("bg")] private Animator _animator = null!;
    [ZoUIObject("bg/item")] private Node _prefabObj = null!;
    [ZoUIObject("bg/reward_content")] private Node _rewardsContent = null!;
    [ZoUIObject("bg/icon")] private Image _icon = null!;
    [ZoUIObject("bg/icon/tick")] private Node _tick = null!;
    [ZoUIObject("bg/title")] private ZoUILangText _taskName = null!;

    static DailyTaskTips() => Loop.Resetting += () => (_busyOn, CheckTipsCompleteCallback) = (null, null);

    /// <summary>Runs once, when a check finds nothing more to show.</summary>
    public static Action? CheckTipsCompleteCallback { get; set; }

    private static DailyTaskDataManager Tasks => DailyTaskDataManager.Instance;

    /// <summary>Checks, unless the map is away or covered by a page that checks when it closes.</summary>
    public static void CheckTipsIfOnMap()
    {
        if (Scene.FindComponent<SMain>() is not null && Scene.FindComponent<GoldenTicketPage>() is null
            && ZoUIDialogManager.GetDialog<Zo_Popup_Upgrade>() is null)
        {
            CheckTips();
        }
    }

    public static async void CheckTips()
    {
        if (_busyOn.IsAlive())
            return;

        var task = Tasks.GetNotObtainedAward() ?? Tasks.GetTaskNotaHinted();
        if (task is not null && Scene.FindComponent<DailyTaskFloatItem>() is { } button && MapMainUI.Instance is { } screen)
        {
            _busyOn = screen;
            if (await ShowTips(screen.CanvasContainer ?? screen.Node, task, button.GetRedDotPosition(), ShowNext))
                return;

            _busyOn = null;
        }

        var complete = CheckTipsCompleteCallback;
        CheckTipsCompleteCallback = null;
        complete?.Invoke();
    }

    /// <summary>False when no bubble could be shown, and then the callback never runs.</summary>
    public static async Task<bool> ShowTips(Node parent, DailyTaskRecordItem item, Vector3 position, Action callback)
    {
        var template = await ZoAsyncLoader.LoadAssetAsync<Node>(Address);
        if (template is null)
            Log.Error($"资源加载失败=====>{Address}");

        if (template is null || !parent.IsAlive() || !parent.ActiveInHierarchy)
            return false;

        var bubble = template.Instantiate(parent);
        bubble.Position = position;
        bubble.GetComponent<DailyTaskTips>()!.Present(item, callback);
        return true;
    }

    /// <summary>A level that starts takes the map away; what the bubble has not paid is due again on the return.</summary>
    protected override void Disabled()
    {
        if (Node.LocalScale.X > 0)
            _busyOn = null;

        Node.Destroy();
    }

    private static void ShowNext()
    {
        _busyOn = null;
        CheckTips();
    }

    private void Present(DailyTaskRecordItem task, Action dismissed)
    {
        var row = task.ReferenceDailyTaskConfig;
        var cells = DailyTaskDisplay.ShowRewards(row, _rewardsContent, _prefabObj);
        _icon.LoadSprite(DailyTaskDisplay.IconOf(row)).Forget();
        _tick.SetActive(task.IsTaskCompleted());
        _taskName.SetTextId(row.taskName, row.taget);
        Tasks.SetTaskHintedAtIndex(task.Index);
        ZoAnimatorExt.Play(_animator, "tips_in", () => After(LingerSeconds, () => HideTips(task, cells, dismissed)));
    }

    private void HideTips(DailyTaskRecordItem task, List<PropsItem> cells, Action dismissed)
    {
        if (task.IsTaskCompleted())
        {
            CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(true);
            RewardCells.Collect(Tasks.Collect(task) ? cells : [], () => CurrencyBar.Instance?.SetCurrencyUpdateInterrupted(false));
        }

        Node.TweenScale(0, ShrinkSeconds).OnComplete(() =>
        {
            Node.SetActive(false);
            dismissed();
        });
    }
}
