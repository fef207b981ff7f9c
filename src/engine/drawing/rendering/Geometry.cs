namespace LadleLane.Engine;

/// <summary>Flat geometry for drawing and hit tests. Cameras look straight along z, so depth only matters for sorting.</summary>
internal static class Geometry
{
    public static Matrix3x2 FlatMatrix(this Node node)
    {
        var m = node.LocalToWorld;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    /// <summary>The upright box around a transformed rectangle.</summary>
    public static Rect Transform(this Rect rect, in Matrix3x2 matrix)
    {
        var across = new Vector2(matrix.M11, matrix.M12) * rect.Width;
        var up = new Vector2(matrix.M21, matrix.M22) * rect.Height;
        return Around(Vector2.Transform(rect.Center, matrix), Vector2.Abs(across) + Vector2.Abs(up));
    }

    public static Rect Around(Vector2 center, Vector2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    public static Rect Union(this Rect a, Rect b)
    {
        var min = Vector2.Min(a.Min, b.Min);
        var size = Vector2.Max(a.Max, b.Max) - min;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    public static Bounds WorldBounds(this Node node, Rect local)
    {
        var box = local.Transform(node.FlatMatrix());
        return new Bounds(new Vector3(box.Center, node.Position.Z), new Vector3(box.Size, 0));
    }

    /// <summary>Whether a world point lies in a rectangle of the node's own space. A node scaled to nothing covers no point.</summary>
    public static bool Covers(this Node node, Rect local, Vector2 worldPoint) =>
        Matrix3x2.Invert(node.FlatMatrix(), out var inverse) && local.Contains(Vector2.Transform(worldPoint, inverse));
}
