namespace LadleLane.Engine;

/// <summary>A graphic made of its own triangles, rebuilt at most once a frame, drawn or not, after it is marked dirty.</summary>
public abstract class MeshGraphic : Graphic
{
    private static readonly Queue<MeshGraphic> Dirty = new();

    private readonly Mesh mesh = new();
    private Rect? builtFor;
    private bool isDirty;

    static MeshGraphic()
    {
        Loop.BeforeDraw += RebuildDirty;
        Loop.Resetting += Dirty.Clear;
    }

    /// <summary>The texture; plain white without one.</summary>
    [Authored] public Sprite? Sprite { get; set; }

    public void SetVerticesDirty()
    {
        if (!isDirty)
            Dirty.Enqueue(this);

        isDirty = true;
    }

    /// <summary>Fills the emptied mesh. The graphic's colour multiplies that of the vertices.</summary>
    protected abstract void PopulateMesh(Mesh mesh);

    internal override void Draw(Painter painter, float alpha)
    {
        if (builtFor?.Equals(Node.Rect) != true)
            Rebuild();

        if (mesh.TriangleCount == 0 || !painter.Enter(Node, mesh.Extent))
            return;

        painter.SetStyle(Color, alpha, Material);
        painter.DrawMesh(mesh, Sprite);
    }

    private static void RebuildDirty()
    {
        for (var count = Dirty.Count; count > 0; count--)
        {
            var graphic = Dirty.Dequeue();
            graphic.isDirty = false;
            if (graphic.IsAlive() && graphic.IsActiveAndEnabled)
                graphic.Rebuild();
            else
                graphic.builtFor = null;
        }
    }

    private void Rebuild()
    {
        builtFor = Node.Rect;
        mesh.Clear();
        try
        {
            PopulateMesh(mesh);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
