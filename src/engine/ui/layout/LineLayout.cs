/*
 * Lays items out along one axis, 0 for a row and 1 for a column, with 1 - axis as the direction
 * across. Measure adds up the lengths and takes the greatest breadth; Arrange uses that total to
 * find where the line starts.
 */
namespace LadleLane.Engine;

/// <summary>Places items one after another along an axis.</summary>
public abstract class LineLayout(int axis) : LayoutGroup
{
    public float Spacing;

    /// <summary>Places the last child first.</summary>
    public bool Reverse;

    protected override Vector2 Measure(List<Node> items)
    {
        var total = Vector2.Zero;
        foreach (var item in items)
        {
            total[axis] += item.Size[axis];
            total[1 - axis] = MathF.Max(total[1 - axis], item.Size[1 - axis]);
        }

        total[axis] += Spacing * Math.Max(0, items.Count - 1);
        return total;
    }

    protected override void Arrange(List<Node> items)
    {
        float along = ((InnerSize - Measure(items)) * Bias)[axis];
        // Reverses the caller's list in place, which LayoutGroup permits by passing its separate
        // copy.
        if (Reverse)
            items.Reverse();
        foreach (var item in items)
        {
            var offset = (InnerSize - item.Size) * Bias;
            offset[axis] = along;
            Place(item, offset, item.Size);
            along += item.Size[axis] + Spacing;
        }
    }
}
