namespace LadleLane.Game;

/// <summary>Helpers for the list-valued columns and look-ups of the level tables.</summary>
internal static class LevelColumns
{
    /// <summary>The integers of a ";"-separated column; null for an empty column.</summary>
    public static List<int>? Ids(string? column) => string.IsNullOrEmpty(column) ? null : column.SplitToIntList(';');

    public static void Append<T>(this Dictionary<int, List<T>> lists, int key, T item)
    {
        if (!lists.TryGetValue(key, out var list))
            lists[key] = list = [];
        list.Add(item);
    }

    /// <summary>A uniformly drawn element of a list that is not empty.</summary>
    public static T Draw<T>(this IReadOnlyList<T> list) => list[Chance.Range(0, list.Count)];
}
