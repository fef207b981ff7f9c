namespace LadleLane.Game;

/// <summary>A box given by its edges. Around an entity the edges are distances from its position; in the world, top is the larger y.</summary>
public readonly record struct EntityBounds(float left, float top, float right, float bottom)
{
    /// <summary>Edges that touch count as overlapping.</summary>
    public bool Intersects(EntityBounds other) =>
        !(left > other.right || other.left > right || bottom > other.top || other.bottom > top);

    public static EntityBounds Of(Bounds bounds) => new(bounds.Min.X, bounds.Max.Y, bounds.Max.X, bounds.Min.Y);

    /// <summary>Read from a template as "left top right bottom".</summary>
    public static EntityBounds Parse(string text)
    {
        var edges = text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(edge => float.Parse(edge, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        return edges is [var l, var t, var r, var b] ? new(l, t, r, b) : throw new FormatException($"\"{text}\" is not four edges");
    }
}
