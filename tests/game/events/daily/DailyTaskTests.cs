using LadleLane.Game;

namespace LadleLane.Tests;

public class DailyTaskTests
{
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
}
