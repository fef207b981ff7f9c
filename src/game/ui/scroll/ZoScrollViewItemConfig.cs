namespace LadleLane.Game;

/// <summary>The layout and node pool shared by the list entries of one kind.</summary>
public class ZoScrollViewItemConfig
{
    /// <summary>Cells per row.</summary>
    public int CellCount = 1;

    /// <summary>The space above a run of entries of this kind.</summary>
    public int Top = 5;

    /// <summary>The space below such a run.</summary>
    public int Bottom = 5;
    public int Width;
    public int Height;
    public ZoObjectPool? m_ObjectPool;

    public Node? GetObject() => m_ObjectPool?.Get();

    public void PutObject(Node obj) => m_ObjectPool?.Put(obj);

    public void SetObjectPool(ZoObjectPool objectPool) => m_ObjectPool = objectPool;
}
