/*
 * Separates layout from display, so that a long list needs few nodes. Call Init first, then
 * AddItem for the entries, then OnCountItems, which computes their positions and the content
 * height without touching nodes. OnUpdateItems then compares those positions with the scroll
 * offset and links or unlinks pooled nodes; Tick repeats this on every third tick. Until the
 * viewport and content are bound, these passes do nothing.
 */
namespace LadleLane.Game;

/// <summary>A vertical list that keeps nodes only for the entries near its viewport.</summary>
public class ZoScrollView : Component
{
    private const int FramesPerPass = 3;
    private const float Margin = 16;

    private readonly List<ZoScrollViewItem> m_ItemList = [];

    [ZoUIObject("Viewport")] private Node? m_ViewportRectTransform;
    [ZoUIObject("Viewport/Content")] private Node? m_ContentRectTransform;

    private int m_UpdateFrame;

    public IReadOnlyList<ZoScrollViewItem> Items => m_ItemList;

    /// <summary>Binds the view and empties it.</summary>
    public void Init()
    {
        ZoUIObject.BindNode(this, Node);
        // Nodes go back to their pools before the list is cleared, since the entries hold the
        // links to them.
        m_ItemList.ForEach(item => item.PutLinkedObject());
        m_ItemList.Clear();
    }

    public void AddItem(ZoScrollViewItem item) => m_ItemList.Add(item);

    /// <summary>Lays the entries out in rows and sizes the content.</summary>
    public void OnCountItems()
    {
        if (m_ContentRectTransform is not { } content)
        {
            return;
        }

        // Entries without a Cfg take no space and keep the position they had.
        var items = m_ItemList.FindAll(item => item.Cfg is not null);
        var height = 0;
        for (var start = 0; start < items.Count;)
        {
            var config = items[start].Cfg!;
            // A run is a stretch of neighbours sharing the same config object; if that config
            // returns after another one, it starts a new run with its own Top and Bottom.
            var run = items.Skip(start).TakeWhile(item => item.Cfg == config).ToList();
            height = PlaceRun(run, config, height, (int)content.Rect.Width);
            start += run.Count;
        }

        content.SetUI_Height(height);
    }

    /// <summary>Gives nodes to the entries in view and takes them from the rest.</summary>
    public void OnUpdateItems(bool updateLinkedNode)
    {
        if (m_ContentRectTransform is not { } content || m_ViewportRectTransform is not { } viewport)
        {
            return;
        }

        // Entries lie at negative y, and scrolling down raises the content's y. At y 200 with a
        // viewport 600 high, top is -184 and bottom is -800.
        var top = Margin - content.AnchoredPosition.Y;
        var bottom = top - viewport.Rect.Height - Margin;
        for (var i = 0; i < m_ItemList.Count; i++)
        {
            var item = m_ItemList[i];
            if (!item.IsVisiableY(top, bottom))
            {
                Unlink(item);
            }
            else if (item.LinkedObject is null)
            {
                Link(item, i, content);
            }
            else if (updateLinkedNode)
            {
                // Pass true after a new layout, because nodes already linked are moved only here.
                item.UpdateLinkedObject();
            }
        }
    }

    protected override void Tick()
    {
        if (++m_UpdateFrame >= FramesPerPass)
        {
            m_UpdateFrame = 0;
            OnUpdateItems(false);
        }
    }

    /// <summary>Places a run of one kind below <paramref name="top"/> and returns where it ends.</summary>
    private static int PlaceRun(List<ZoScrollViewItem> run, ZoScrollViewItemConfig config, int top, int width)
    {
        // At least one cell per row avoids a division by zero; the corrected value stays in the
        // shared config.
        config.CellCount = Math.Max(config.CellCount, 1);
        var cellWidth = width / config.CellCount;
        for (var i = 0; i < run.Count; i++)
        {
            var (row, column) = Math.DivRem(i, config.CellCount);
            // With width 600 and 3 cells, the columns are centred at -200, 0 and 200.
            run[i].x = -(width / 2) + column * cellWidth + cellWidth / 2;
            run[i].y = -(top + config.Top + row * config.Height + config.Height / 2);
            run[i].width = config.Width;
            run[i].height = config.Height;
        }

        // Rounds up, so 4 entries in 3 columns take 2 rows; at height 100 with Top and Bottom 5, a
        // run from 0 ends at 210.
        var rows = (run.Count + config.CellCount - 1) / config.CellCount;
        return top + config.Top + rows * config.Height + config.Bottom;
    }

    private static void Link(ZoScrollViewItem item, int index, Node content)
    {
        // An entry that gets no node stays unlinked and is tried again on the next pass.
        if (item.GetLinkedObject() is not { } node)
        {
            return;
        }

        node.Name = $"_{index}";
        // The link must be set before UpdateLinkedObject, which works on LinkedObject.
        item.SetLinkedObject(node);
        node.SetParent(content, keepWorld: false);
        node.LocalPosition = new Vector3(item.x, item.y, 0);
        node.LocalScale = Vector3.One;
        item.UpdateLinkedObject();
        node.SetActive(true);
    }

    private static void Unlink(ZoScrollViewItem item)
    {
        if (item.LinkedObject is { } node)
        {
            node.Name = "__";
            // Returning the node needs the link, so the link is cleared afterwards.
            item.PutLinkedObject();
            item.SetLinkedObject(null);
        }
    }
}
