namespace LadleLane.Game;

/// <summary>A stack of inactive nodes cloned from one template.</summary>
public class ZoObjectPool
{
    public Node? m_Template;

    private readonly Stack<Node> m_ObjectList = new();

    public int Size => m_ObjectList.Count;

    public void Init(Node? template) => m_Template = template;

    /// <summary>The node pooled last, still inactive, or else a new clone of the template.</summary>
    public Node? Get() => m_ObjectList.TryPop(out var node) ? node : m_Template?.Instantiate();

    public void Put(Node obj)
    {
        obj.SetActive(false);
        m_ObjectList.Push(obj);
    }

    public void OnDestory()
    {
        while (m_ObjectList.TryPop(out var node))
        {
            node.Destroy();
        }
    }
}
