namespace LadleLane.Game;

/// <summary>
/// Names the leaderboards' opponents in the player's language. A leaderboard keeps an opponent's name as an index into
/// the player names of the build's market; the text tables give a name for each index in every language, and an index
/// beyond those rows keeps the market's name.
/// </summary>
public static class OpponentNames
{
    /// <summary>The text of the name at index 0; the names of the later indexes follow it.</summary>
    public const int FirstText = 9721001;

    /// <summary>The name at an index of the market's list in the player's language; empty for an index outside the list.</summary>
    public static string Of(IReadOnlyList<string> names, int index) =>
        index >= 0 && index < names.Count ? ZoLanguageManager.Instance.GetLanStringOr(FirstText + index, names[index]) : "";

    /// <summary>The whole list in the player's language, in the market list's order.</summary>
    public static List<string> All(IReadOnlyList<string> names) => [.. names.Select((_, index) => Of(names, index))];
}
