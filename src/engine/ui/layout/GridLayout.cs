namespace LadleLane.Engine;

/// <summary>Places the children in equal cells, line by line.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>When not set, the size of the first child.</summary>
    public Vector2 CellSize;
    public Vector2 Spacing;

    /// <summary>A fixed number of columns. With neither this nor <see cref="Rows"/>, as many as fit.</summary>
    public int Columns;
    public int Rows;

    /// <summary>Aligns a last, shorter line by itself instead of starting it at the left.</summary>
    public bool AlignLastLine;

    protected override Vector2 Measure(List<Node> items)
    {
        if (items.Count == 0)
            return Vector2.Zero;
        int columns = ColumnCount(items);
        return Pitch(items) * new Vector2(columns, (items.Count + columns - 1) / columns) - Spacing;
    }

    protected override void Arrange(List<Node> items)
    {
        if (items.Count == 0)
            return;
        var (corner, pitch, columns) = ((InnerSize - Measure(items)) * Bias, Pitch(items), ColumnCount(items));
        for (int i = 0; i < items.Count; i++)
        {
            int row = i / columns;
            float indent = AlignLastLine ? Math.Max(0, (row + 1) * columns - items.Count) * Bias.X : 0;
            Place(items[i], corner + pitch * new Vector2(i % columns + indent, row), pitch - Spacing);
        }
    }

    private Vector2 Pitch(List<Node> items) => (CellSize == Vector2.Zero ? items[0].Size : CellSize) + Spacing;

    private int ColumnCount(List<Node> items)
    {
        int columns = Columns > 0 ? Columns
            : Rows > 0 ? (items.Count + Rows - 1) / Rows
            : (int)((InnerSize.X + Spacing.X + 0.01f) / MathF.Max(1, Pitch(items).X));
        return Math.Clamp(columns, 1, items.Count);
    }
}
