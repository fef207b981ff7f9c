namespace LadleLane.Game;

/// <summary>Reads the item lists of the tables: entries joined by ",", each an item id with an optional "_" and count.</summary>
public static class ItemList
{
    /// <summary>Adds the entries to the map; false at one with more than two parts. A bad number or a repeated item throws.</summary>
    public static bool Parse(string text, Dictionary<int, int> items)
    {
        if (text.Length == 0)
            return true;

        foreach (var entry in text.Split(','))
        {
            var parts = entry.Split('_');
            if (parts.Length > 2)
                return false;
            items.Add(NumberList.ParseOne(parts[0]), parts.Length == 2 ? NumberList.ParseOne(parts[1]) : 1);
        }

        return true;
    }
}
