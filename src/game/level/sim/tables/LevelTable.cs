namespace LadleLane.Game;

/// <summary>A table of the levels: rows read from JSON text, then indexed by <see cref="CacheData"/>.</summary>
public abstract class LevelTable<THelper, TRow> : TableHelper<THelper, TRow>
    where THelper : LevelTable<THelper, TRow>, new()
    where TRow : TableRow<TRow>, new()
{
    public static THelper Parse(string json)
    {
        var table = new THelper();
        table.LoadJsonFromString(json);
        table.CacheData();
        return table;
    }

    /// <summary>Reads a game-wide table into the shared holder; null if it cannot be loaded.</summary>
    public static async Task<THelper?> LoadShared(string address)
    {
        if (await ZoAsyncLoader.LoadAssetAsync<TextAsset>(address) is not { } asset)
            return null;
        DataInstance.LoadJsonFromString(asset.Text);
        DataInstance.CacheData();
        return DataInstance;
    }

    /// <summary>Rebuilds the look-ups from the rows.</summary>
    public abstract void CacheData();

    /// <summary>Keys the rows; of two with one key the first stays and the second is reported.</summary>
    protected void Index<TKey>(Dictionary<TKey, TRow> map, Func<TRow, TKey> key, Func<TRow, string> describe) where TKey : notnull
    {
        map.Clear();
        foreach (var row in data)
        {
            if (!map.TryAdd(key(row), row))
                WarnDuplicate(describe(row));
        }
    }

    protected static void WarnDuplicate(string row) => Log.Warning($"{typeof(TRow).Name} 重复数据！ID:{row}");
}
