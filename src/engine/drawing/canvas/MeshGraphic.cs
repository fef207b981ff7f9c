namespace LadleLane.Engine;

/// <summary>A graphic made of its own triangles, rebuilt at most once a frame, drawn or not, after it is marked dirty.</summary>
public abstract class MeshGraphic : Graphic
{
    private static readonly Queue<MeshGraphic> _dirty = new();

    private readonly Mesh _mesh = new();
    private Rect? _builtFor;
    private bool _isDirty;

    static MeshGraphic()
    {
        Loop.BeforeDraw += RebuildDirty;
        Loop.Resetting += _dirty.Clear;
    }

    /// <summary>The texture; plain white without one.</summary>
    [Authored] public Sprite? Sprite { get; set; }

    public void SetVerticesDirty()
    {
        if (!_isDirty)
            _dirty.Enqueue(this);

        _isDirty = true;
    }

    /// <summary>Fills the emptied mesh. The graphic's colour multiplies that of the vertices.</summary>
    protected abstract void PopulateMesh(Mesh mesh);

    internal override void Draw(Painter painter, float alpha)
    {
        if (_builtFor?.Equals(Node.Rect) != true)
            Rebuild();

        if (_mesh.TriangleCount == 0 || !painter.Enter(Node, _mesh.Extent))
            return;

        painter.SetStyle(Color, alpha, Material);
        painter.DrawMesh(_mesh, Sprite);
    }

    private static void RebuildDirty()
    {
        for (var count = _dirty.Count; count > 0; count--)
        {
            var graphic = _dirty.Dequeue();
            graphic._isDirty = false;
            if (graphic.IsAlive() && graphic.IsActiveAndEnabled)
                graphic.Rebuild();
            else
                graphic._builtFor = null;
        }
    }

    private void Rebuild()
    {
        _builtFor = Node.Rect;
        _mesh.Clear();
        try
        {
            PopulateMesh(_mesh);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
