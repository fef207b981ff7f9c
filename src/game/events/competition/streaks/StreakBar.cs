namespace LadleLane.Game;

/// <summary>How far the bar of each win streak is filled, as a share from 0 to 1.</summary>
public static class StreakBar
{
    private const float IceCreamFirstTier = 0.12f;

    /// <summary>One equal segment for each row, filled evenly by the wins between two rows.</summary>
    /// <param name="levels">The wins that the rows of the phase need, rising.</param>
    /// <param name="reached">How many of those rows the wins have reached.</param>
    public static float Cake(IReadOnlyList<int> levels, int wins, int reached)
    {
        if (levels.Count == 0 || reached >= levels.Count)
            return 1;

        var segment = 1f / levels.Count;
        if (reached == 0)
            return segment * Share(wins, 0, levels[0]);

        return segment * reached + segment * Share(wins, levels[reached - 1], levels[reached]);
    }

    /// <summary>The first tier takes the first 12 % of the bar; the later tiers share the rest equally.</summary>
    public static float IceCream(IReadOnlyList<int> levels, int wins, int reached)
    {
        if (levels.Count == 0 || reached >= levels.Count)
            return 1;

        // The second tier counts from the first only once that has been passed; until then the first 12 % fill alone.
        if (reached < 2)
            return Math.Min(IceCreamFirstTier * wins / levels[0], 1);

        var segment = (1 - IceCreamFirstTier) / (levels.Count - 1);
        return segment * (reached - 1) + IceCreamFirstTier + segment * Share(wins, levels[reached - 1], levels[reached]);
    }

    /// <summary>The festival's progress over its phases, in percent: whole phases behind, and the wins of the current one.</summary>
    /// <param name="phases">How many phases there are.</param>
    /// <param name="target">The wins that the current phase needs at most.</param>
    public static float MusicPercent(int phases, int phase, int wins, int target) =>
        phases <= 0 ? 0 : ((phase - 1f) / phases + (target > 0 ? (float)wins / (phases * target) : 0)) * 100;

    /// <summary>The fill of the festival's main bar, which runs from 0.9 in the first phase down towards 0.1.</summary>
    /// <param name="phasesBehind">Phases done, out of <paramref name="phases"/>.</param>
    public static float MusicMainBar(int phases, float phasesBehind)
    {
        var done = phases <= 0 ? 0 : phasesBehind / phases * 100;
        return (100 - (done / 100 * 80 + 10)) / 100;
    }

    /// <summary>The part of a step between two rows that the wins have covered, at most the whole step.</summary>
    private static float Share(int wins, int from, int to) => to > from ? Math.Clamp((float)(wins - from) / (to - from), 0, 1) : 1;
}
