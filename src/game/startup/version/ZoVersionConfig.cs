namespace LadleLane.Game;

/// <summary>One store's newest version, the versions that must update, and the reward for updating.</summary>
public sealed class ZoVersionConfig
{
    private Dictionary<int, int>? _propsDictionary;

    public string? latestVersion;
    public string? minVersion;
    public List<string>? forceUpdateVersions;
    public string? updateMessage;
    public int coin;
    public int diamond;

    /// <summary>Items as "id_count" or a lone id, parted by commas.</summary>
    public string? props;

    /// <summary>The count of each item, as far as <see cref="props"/> is well formed.</summary>
    public Dictionary<int, int> PropsDictionary => _propsDictionary ??= ParseProps();

    private Dictionary<int, int> ParseProps()
    {
        var items = new Dictionary<int, int>();
        foreach (string entry in (props ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = entry.Split('_');
            if (parts.Length <= 2 && int.TryParse(parts[0], out int id)
                && int.TryParse(parts.ElementAtOrDefault(1) ?? "1", out int count) && items.TryAdd(id, count))
                continue;
            ZoDebug.LogError("奖励数据配置错误: " + entry);
            break;
        }

        return items;
    }
}
