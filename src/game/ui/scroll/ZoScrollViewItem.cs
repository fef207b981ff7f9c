namespace LadleLane.Game;

/// <summary>An entry of a <see cref="ZoScrollView"/>; it holds a pooled node only while it is in view.</summary>
public class ZoScrollViewItem
{
    public ZoScrollViewItemConfig? Cfg;

    /// <summary>The cell's centre, from the content's top centre.</summary>
    public float x, y;
    public int width, height;

    private Node? m_LinkedObject;

    public Node? LinkedObject { get => m_LinkedObject; private set => m_LinkedObject = value; }

    public virtual void SetLinkedObject(Node? gobj) => LinkedObject = gobj;

    public virtual void UpdateLinkedObject()
    {
        LinkedObject?.AnchoredPosition = new Vector2(x, y);
        LinkedObject?.SetActive(true);
    }

    public virtual bool IsVisiableY(float sy, float ey) => y - height <= sy && y + height >= ey;

    public virtual bool IsVisiableX(float sx, float ex) => x - width <= ex && x + width >= sx;

    public virtual Node? GetLinkedObject() => Cfg?.GetObject();

    public virtual void PutLinkedObject()
    {
        if (Cfg is not null && LinkedObject is not null)
        {
            Cfg.PutObject(LinkedObject);
            LinkedObject = null;
        }
    }
}
