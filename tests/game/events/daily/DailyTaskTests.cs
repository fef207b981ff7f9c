using LadleLane.Game;

namespace LadleLane.Tests;

public class DailyTaskTests
{
    private const string DailyTaskButton = "Assets/Dazized/UI_Float/Prefab/items/DailyTask";

    private static DailyTaskDataManager Tasks => DailyTaskDataManager.Instance;

    /// <summary>Eight tasks a day: each slot is refilled once. A swap is offered only while the slot can still be refilled.</summary>
    [Fact]
    public void ASlotHoldsTwoTasksAndThenOffersNoSwap()
    {
        using var stage = new PlayerStage();
        var collected = new List<int>();
        for (int round = 0; round < 2; round++)
        {
            var task = Tasks.GetTaskRecordAtIndex(0)!;
            task.NumberOfCompletions = task.ReferenceDailyTaskConfig.taget;
            collected.Add(task.TaskId);
            Assert.True(Tasks.CanReplace(0));
            Assert.True(Tasks.Collect(task));
            Assert.False(Tasks.Collect(task));
        }

        Assert.False(Tasks.CanReplace(0));
        Tasks.RefreshTaskAtIndex(0, true);
        Assert.Equal(collected[1], Tasks.GetTaskRecordAtIndex(0)!.TaskId);
        Assert.True(Tasks.CanReplace(1));
        Assert.Equal(2, Tasks.GetCurrentTaskCompleteCount());
        Assert.Equal(collected.Sum(id => Tasks.DailyTaskConfigs.Find(row => row.id == id)!.score), Tasks.GetCurrentUserScore());
    }

    /// <summary>The side button's dot shows while a task is unseen: seeing the last one puts it out, a new task in a slot lights it.</summary>
    [Fact]
    public void SeeingTasksAndReplacingOneKeepTheButtonsDotRight()
    {
        using var stage = new UiStage();
        var button = stage.Await(ZoAsyncLoader.LoadAssetAsync<Node>(DailyTaskButton))!.Instantiate(stage.Canvas(""));
        var dot = button.Find("redDot")!;
        Tasks.ParseData();
        button.GetComponent<DailyTaskFloatItem>()!.UpdateReddot();
        for (int slot = 0; slot < DailyTaskDataManager.TaskNumPerDay; slot++)
        {
            Assert.True(dot.ActiveSelf, $"slot {slot} is still unseen");
            Tasks.SetTaskViewedAtIndex(slot);
        }

        Assert.False(dot.ActiveSelf);
        Tasks.RefreshTaskAtIndex(2, true);
        Assert.True(dot.ActiveSelf);
    }

    /// <summary>At the end of a period neither clock runs: both read the stopped text as it stands, braces included.</summary>
    [Fact]
    public void TheEndOfPeriodDialogStopsBothClocks()
    {
        using var stage = new UiStage();
        GUserGuideData.Instance.SetGuideComplete(DailyTaskDialog.TutorialStep);
        Tasks.IsCheckAwardAction = true;
        DailyTaskDialog.Show();
        stage.Run(1);
        var root = ZoUIDialogManager.GetDialog<DailyTaskDialog>()!.SceneObject;
        foreach (var clock in new[] { "Bg/top_bar/time_text", "Bg/bottom_bar/right/time_text" })
            Assert.Equal("{00:00:00}", root.Find(clock)!.GetComponentInChildren<Text>(true)!.Value);
        Assert.True(root.Find("Bg/finished")!.ActiveSelf);
    }

    /// <summary>
    /// A dialog that comes up over the task dialog while its bar still moves hides the bar: the taps the bar holds are let
    /// go, or the dialog on top could never be closed. Once it closes, the reached box opens.
    /// </summary>
    [Fact]
    public void ADialogOverTheMovingBarLetsTheTapsGoAndTheBoxOpensOnReturn()
    {
        using var stage = new UiStage();
        GUserGuideData.Instance.SetGuideComplete(DailyTaskDialog.TutorialStep);
        Tasks.IncreaseUserScore(Tasks.GetRewardConfigs()[0].taget);
        DailyTaskDialog.Show();
        stage.Run(0.5);
        Assert.True(GlobalEventInterrupter.IsEventInterrupted(), "the bar holds the taps while it moves");

        ChangeTaskPopup.Show((_, _) => { });
        stage.Run(0.5);
        Assert.False(GlobalEventInterrupter.IsEventInterrupted());
        Assert.Empty(UiStage.All("zo_reward_view/btn_get"));

        stage.Tap("popup_change_task/Bg/btn_close");
        stage.Run(4);
        Assert.Null(ZoUIDialogManager.GetDialog<ChangeTaskPopup>());
        Assert.Single(UiStage.All("zo_reward_view/btn_get"));
        Assert.False(GlobalEventInterrupter.IsEventInterrupted());
    }
}
