using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Steps that put the pass and the daily events into a state that would take many levels to reach.</summary>
internal static class DailyEventSteps
{
    /// <summary>Marks the day's login bonus as taken, as a save has it: the card cannot be backed out of.</summary>
    public static void TakeLoginBonus() =>
        GUserData.Instance.GetDataBase().WriteLong(DailyBonusPopup.KEY_LAST_GET_AWARD_TIMESTAMP, GameCalendar.Timestamp);

    /// <summary>Adds to an event's count: "pass" points, "task" points, "piggy" diamonds or daily-pass "wins".</summary>
    [Step("earn")]
    public static void Earn(GameRun run, string kind, int amount)
    {
        Action<int> add = kind switch
        {
            "pass" => points => GoldenTicketManager.Instance.IncreaseScore(points, false),
            "task" => DailyTaskDataManager.Instance.IncreaseUserScore,
            "piggy" => PiggyBankManager.Instance.IncreaseDiamond,
            "wins" => DailyPassDataManager.Instance.IncreasePassCount,
            _ => throw new PlayFailure($"\"{kind}\" is none of pass, task, piggy and wins"),
        };
        add(amount);
    }

    /// <summary>Makes these rows today's tasks, the first one step short of its target.</summary>
    [Step("tasks")]
    private static void SetTasks(GameRun run, string[] ids)
    {
        var tasks = DailyTaskDataManager.Instance;
        var record = new DailyTaskRecord(GameCalendar.Timestamp);
        foreach (var (slot, id) in ids.Index())
        {
            var row = tasks.DailyTaskConfigs.Find(row => $"{row.id}" == id) ?? throw new PlayFailure($"there is no task {id}");
            record.Records[slot] = new DailyTaskRecordItem(slot, row) { TaskHinted = true, NumberOfCompletions = slot == 0 ? row.taget - 1 : 0 };
        }

        record.Write(tasks.GetDataBase());
        tasks.ParseData();
    }

    /// <summary>Checks that the wheel has paid, or is about to pay, the segment that stands under its pointer.</summary>
    [Step("expect-wheel-prize")]
    private static void ExpectWheelPrize(GameRun run)
    {
        run.WaitUntil(() => ZoUIDialogManager.GetDialog<CommonRewardDialog>() is not null, "the wheel's prize");
        var top = Scene.FindComponents<LuckWheelRewardItemView>(true)
            .Where(segment => segment.Node.ActiveSelf)
            .MaxBy(segment => segment.Node.Find("icon")!.Position.Y)!.Config;
        var paid = ZoUIDialogManager.GetDialog<CommonRewardDialog>()!.Bundle.Rows().Single();
        if (paid.mCount != top.value)
            throw new PlayFailure($"the pointer is on row {top.id}, but the prize is {paid}");
    }
}
