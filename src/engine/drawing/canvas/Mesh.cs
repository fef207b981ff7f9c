/*
 * Collects vertices and triangle indices and turns them into Skia vertices when first drawn. That
 * copy is kept until Clear, and adding to the mesh does not renew it, so the order is Clear, then
 * all additions, then Vertices, as MeshGraphic does when it rebuilds and draws.
 */
using SkiaSharp;

namespace LadleLane.Engine;

/// <summary>Coloured, textured triangles in a node's own space. Texture coordinates run from 0 to 1, bottom up.</summary>
public sealed class Mesh
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<ushort> _indices = [];
    private SKVertices? _built;

    public int VertexCount => _vertices.Count;
    public int TriangleCount => _indices.Count / 3;

    /// <summary>The box around the vertices.</summary>
    internal Rect Extent
    {
        get
        {
            // Needs at least one vertex and throws on an empty mesh; MeshGraphic checks
            // TriangleCount first.
            var box = Geometry.Around(_vertices[0].Position, Vector2.Zero);
            foreach (var vertex in _vertices)
                box = box.Union(Geometry.Around(vertex.Position, Vector2.Zero));

            return box;
        }
    }

    /// <summary>
    /// Y is negated because the canvas runs down. The mesh owns the result and Clear disposes it,
    /// so callers must not hold on to it.
    /// </summary>
    internal SKVertices Vertices => _built ??= SKVertices.CreateCopy(
        SKVertexMode.Triangles,
        [.. _vertices.Select(vertex => new SKPoint(vertex.Position.X, -vertex.Position.Y))],
        [.. _vertices.Select(vertex => new SKPoint(vertex.Uv.X, vertex.Uv.Y))],
        [.. _vertices.Select(vertex => vertex.Color.ToSkia())],
        [.. _indices]);

    public Vertex this[int index] => _vertices[index];

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _built?.Dispose();
        _built = null;
    }

    public void AddVertex(Vector2 position, Color color, Vector2 uv) => _vertices.Add(new Vertex(position, color, uv));

    public void AddVertex(Vector3 position, Color color, Vector2 uv) => AddVertex(position.XY(), color, uv);

    /// <summary>Joins three vertices that were already added. Only the first 65,536 can be joined.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var highest = Math.Max(a, Math.Max(b, c));
        // A vertex not yet added throws, while one beyond the reach of a 16-bit index leaves the
        // triangle out silently.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(highest, _vertices.Count);
        if (highest <= ushort.MaxValue)
            _indices.AddRange((ushort)a, (ushort)b, (ushort)c);
    }

    /// <summary>Adds the whole picture as a quad, turned anticlockwise about its centre.</summary>
    public void AddQuad(Vector2 center, Vector2 size, float degrees, Color color)
    {
        // Read before the corners are added, so the quad joins its own four: after 8 vertices,
        // 8-9-10 and 10-11-8.
        var first = VertexCount;
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        // Each corner doubles as its texture coordinate. For a size of 4 by 2, corner (1, 1) lies
        // at (2, 1) from the centre, and at (-1, 2) after 90 degrees.
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
            AddVertex(center + Vector2.Transform((corner - new Vector2(0.5f)) * size, turn), color, corner);

        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);
}
