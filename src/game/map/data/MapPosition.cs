namespace LadleLane.Game;

/// <summary>A level's place on the map. Places compare by world, then kitchen, then level.</summary>
public readonly record struct MapPosition(int World, int Kitchen, int Level)
{
    private (int, int, int) Order => (World, Kitchen, Level);

    public static bool operator <(MapPosition a, MapPosition b) => a.Order.CompareTo(b.Order) < 0;

    public static bool operator >(MapPosition a, MapPosition b) => b < a;

    /// <summary>Reads the first three numbers of a text such as "1_2_7" or "1_2_7_3".</summary>
    public static bool TryParse(string text, out MapPosition position)
    {
        // Read in place: the booster cells ask for the latest level several times a second. A fourth slot takes
        // whatever follows the third part, which is ignored.
        position = default;
        var span = text.AsSpan();
        Span<Range> parts = stackalloc Range[4];
        if (span.Split(parts, '_') < 3
            || !int.TryParse(span[parts[0]], out var world) || !int.TryParse(span[parts[1]], out var kitchen)
            || !int.TryParse(span[parts[2]], out var level))
        {
            return false;
        }

        position = new MapPosition(world, kitchen, level);
        return true;
    }

    /// <summary>The level string, such as "1_2_7".</summary>
    public override string ToString() => $"{World}_{Kitchen}_{Level}";
}
