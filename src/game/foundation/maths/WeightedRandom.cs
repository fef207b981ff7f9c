namespace LadleLane.Game;

/// <summary>A draw without replacement: each index holds as many tickets as its weight, and the tickets taken are saved.</summary>
public static class WeightedRandom
{
    public static int GetRandomWeightedIndex(IReadOnlyList<int> weights, string randomKey)
    {
        if (weights.Sum() <= 0)
        {
            ZoDebug.Log("weight error!");
            return 0;
        }

        var store = GUserData.Instance.GetDataBase();
        var items = new List<WeightItem>();
        var ticketsLeft = 0;
        foreach (var (index, weight) in weights.Index())
        {
            ticketsLeft += weight - store.ReadInt(randomKey + index, 0);
            items.Add(new WeightItem(randomKey + index, ticketsLeft));
        }

        // Fewer than none are left when a weight was lowered after its tickets were drawn.
        if (ticketsLeft <= 0)
        {
            foreach (var item in items)
            {
                ZoDebug.Log($"WeightedRandom {item.key}当前次数:{store.ReadInt(item.key, 0)}");
                store.WriteInt(item.key, 0, true);
            }

            ZoDebug.Log("WeightedRandom 随机完成，重置数据！");
            return Take(weights.Sum(), [.. items.Select((item, i) => item with { value = weights.Take(i + 1).Sum() })]);
        }

        return Take(ticketsLeft, items);

        int Take(int tickets, List<WeightItem> from)
        {
            var ticket = Chance.Range(0, tickets);
            var drawn = from.FindIndex(item => item.value > ticket);
            store.WriteInt(from[drawn].key, store.ReadInt(from[drawn].key, 0) + 1, true);
            return drawn;
        }
    }

    /// <summary>An index's counter key and the tickets left up to and including it.</summary>
    private sealed record WeightItem(string key, int value);
}
