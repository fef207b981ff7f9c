/*
 * Keeps one day's drawn tasks with the time of the draw, and moves them to and from the key-value
 * store. Write saves the time, a group of values for each task and a comma-separated list of task
 * ids. Read starts from that list, looks each id up in the config rows and then fetches the values
 * by id. Both build their keys from the names of the enum members, so they must change together.
 */
namespace LadleLane.Game;

/// <summary>The draw of one day, and its layout in the store.</summary>
public sealed class DailyTaskRecord(long generatedTime)
{
    // The names of both enums' members are stored as keys.
    private enum Enum_DailyTaskRecord_key
    {
        任务生成的时间 = 100001,
        每日任务记录列表 = 100002,
    }

    /// <summary>
    /// The member's name goes into the key, not its number: renaming one loses touch with values
    /// already stored, renumbering does not.
    /// </summary>
    private enum Enum_RecordItem_data
    {
        任务在当天任务中的索引 = 200001,
        任务的完成次数 = 200002,
        奖励是否已经领取 = 200003,
        任务是否已经查看 = 200004,
        任务是否已经提示过 = 200005,
    }

    public long GeneratedTime { get; } = generatedTime;

    /// <summary>The tasks by slot.</summary>
    public SortedDictionary<int, DailyTaskRecordItem> Records { get; } = [];

    /// <summary>Reads the stored draw. Tasks that the table no longer has are left out.</summary>
    public static DailyTaskRecord Read(ZoKVDataBase store, List<DailyTaskConfig> rows)
    {
        var record = new DailyTaskRecord(store.ReadLong(nameof(Enum_DailyTaskRecord_key.任务生成的时间)));
        var ids = (store.ReadString(nameof(Enum_DailyTaskRecord_key.每日任务记录列表)) ?? "").Split(',').Select(NumberList.ParseOrZero);
        // Slots are numbered after the missing rows have dropped out, so they have no gaps: from a
        // stored "7,9,4" whose row 9 is gone, task 7 gets slot 0 and task 4 gets slot 1.
        foreach (var (slot, row) in ids.Select(id => rows.Find(row => row.id == id)).OfType<DailyTaskConfig>().Index())
        {
            record.Records[slot] = new DailyTaskRecordItem(slot, row)
            {
                NumberOfCompletions = store.ReadInt(Key(row.id, Enum_RecordItem_data.任务的完成次数)),
                RewardObtained = store.ReadBool(Key(row.id, Enum_RecordItem_data.奖励是否已经领取)),
                TaskViewed = store.ReadBool(Key(row.id, Enum_RecordItem_data.任务是否已经查看)),
                TaskHinted = store.ReadBool(Key(row.id, Enum_RecordItem_data.任务是否已经提示过)),
            };
        }

        return record;
    }

    public void Write(ZoKVDataBase store)
    {
        store.WriteLong(nameof(Enum_DailyTaskRecord_key.任务生成的时间), GeneratedTime);
        foreach (var task in Records.Values)
        {
            store.WriteInt(Key(task.TaskId, Enum_RecordItem_data.任务在当天任务中的索引), task.Index);
            store.WriteInt(Key(task.TaskId, Enum_RecordItem_data.任务的完成次数), task.NumberOfCompletions);
            store.WriteBool(Key(task.TaskId, Enum_RecordItem_data.奖励是否已经领取), task.RewardObtained);
            store.WriteBool(Key(task.TaskId, Enum_RecordItem_data.任务是否已经查看), task.TaskViewed);
            store.WriteBool(Key(task.TaskId, Enum_RecordItem_data.任务是否已经提示过), task.TaskHinted);
        }

        // The dictionary is sorted by slot, so the ids go out in the order by which Read numbers
        // them again.
        if (Records.Count > 0)
            store.WriteString(nameof(Enum_DailyTaskRecord_key.每日任务记录列表), string.Join(',', Records.Values.Select(task => task.TaskId)));
    }

    /// <summary>
    /// Task 7 has its count under "7_任务的完成次数". The key holds no slot, so the values are still found
    /// when the task moves to another.
    /// </summary>
    private static string Key(int taskId, Enum_RecordItem_data part) => $"{taskId}_{part}";
}
