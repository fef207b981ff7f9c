namespace LadleLane.Game;

/// <summary>
/// Counters by statistic id, in "ustats.ndb" or the daily file, each with a twin that counts this run only.
/// A call passes the statistic's sub-keys first and then the amount.
/// </summary>
public sealed class SGameLevelStats : PlayerStore<SGameLevelStats>
{
    // Counters that have a file are always read from it, so an erase or a restore leaves nothing stale behind.
    private readonly ZoKVDataBase _memoryOnly = new([]);
    private readonly Dictionary<string, int> m_StatsDictSession = [];

    protected override string FileName => "ustats.ndb";

    /// <summary>Removes every counter of a statistic from a database, such as the copy that cloud save uploads.</summary>
    public static void DeleteKey(ZoKVDataBase database, int st)
    {
        foreach (var key in database.GetRecordsList().Select(record => record.key!).Where(new StatKey(st).Owns))
            database.Delete(key);
    }

    public int Get(int st, bool session = false, int value1 = 1, int value2 = 1, int value3 = 1)
    {
        var (key, _) = new StatKey(st).Split(value1, value2, value3);
        return session ? m_StatsDictSession.GetValueOrDefault(key) : HomeOf(st).ReadInt(key);
    }

    public void Add(int st, int value1 = 1, int value2 = 1, int value3 = 1)
    {
        var (key, amount) = new StatKey(st).Split(value1, value2, value3);
        var home = HomeOf(st);
        home.WriteInt(key, home.ReadInt(key) + amount);
        m_StatsDictSession[key] = m_StatsDictSession.GetValueOrDefault(key) + amount;
    }

    public void Set(int st, int value1, int value2 = 1, int value3 = 1)
    {
        var (key, amount) = new StatKey(st).Split(value1, value2, value3);
        HomeOf(st).WriteInt(key, amount);
        m_StatsDictSession[key] = amount;
    }

    /// <summary>Removes one counter; with session set, only this run's.</summary>
    public void Delete(int st, bool session = false, int value1 = 1, int value2 = 1, int value3 = 1)
    {
        var (key, _) = new StatKey(st).Split(value1, value2, value3);
        m_StatsDictSession.Remove(key);
        if (!session)
            HomeOf(st).Delete(key);
    }

    /// <summary>Removes every counter of a statistic; with session set, only this run's.</summary>
    public void DeleteAll(int st, bool session = false)
    {
        foreach (var key in m_StatsDictSession.Keys.Where(new StatKey(st).Owns).ToList())
            m_StatsDictSession.Remove(key);
        if (!session)
            DeleteKey(HomeOf(st), st);
    }

    public void ClearDataBase()
    {
        Clear();
        DailyStatsStore.Instance.Clear();
    }

    public override void SaveAndClose()
    {
        base.SaveAndClose();
        DailyStatsStore.Instance.SaveAndClose();
    }

    private ZoKVDataBase HomeOf(int st) => new StatKey(st) switch
    {
        { IsMemoryOnly: true } => _memoryOnly,
        { IsDaily: true } => DailyStatsStore.Instance.Today(),
        _ => GetDataBase(),
    };
}
