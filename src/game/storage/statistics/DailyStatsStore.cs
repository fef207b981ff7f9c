namespace LadleLane.Game;

/// <summary>The file of the counters that start anew each day, "ustatsd.ndb".</summary>
internal sealed class DailyStatsStore : PlayerStore<DailyStatsStore>
{
    private const string DayKey = "CFG_TICK";

    protected override string FileName => "ustatsd.ndb";

    /// <summary>The database, emptied first when it belongs to an earlier day.</summary>
    public ZoKVDataBase Today()
    {
        var database = GetDataBase();
        var today = ZoGameUtil.Instance.CurrentDayTimeStamp;
        if (database.ReadLong(DayKey) < today)
        {
            database.Clear();
            database.WriteLong(DayKey, today);
        }

        return database;
    }
}
