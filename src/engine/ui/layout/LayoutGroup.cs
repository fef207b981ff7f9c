namespace LadleLane.Engine;

/// <summary>Places the active children of its node, each at its own size.</summary>
public abstract class LayoutGroup : Layout, ILayoutElement
{
    private readonly List<Node> _items = [];

    /// <summary>The items as they are arranged: a copy kept apart, since placing an item may ask the group for its items again.</summary>
    private readonly List<Node> _arranged = [];

    /// <summary>Left, bottom, right and top.</summary>
    public Vector4 Padding;
    public Alignment Alignment = Alignment.MiddleCenter;

    public float PreferredWidth => PreferredSize().X;

    public float PreferredHeight => PreferredSize().Y;

    /// <summary>The alignment as shares of the spare room that go to the left and to the top.</summary>
    protected Vector2 Bias => new Vector2((int)Alignment % 3, (int)Alignment / 3) / 2;

    protected Vector2 InnerSize => Node.Size - PaddingSize;

    private Vector2 PaddingSize => new(Padding.X + Padding.Z, Padding.Y + Padding.W);

    public Vector2 PreferredSize() => Measure(Items()) + PaddingSize;

    /// <summary>The size of the items together, without padding.</summary>
    protected abstract Vector2 Measure(List<Node> items);

    protected abstract void Arrange(List<Node> items);

    protected override void HashInputs(ref HashCode hash)
    {
        hash.Add((Node.Size, Padding, (int)Alignment, Measure(Items())));
        foreach (var item in _items)
            hash.Add((item.Id, item.Size));
    }

    protected override void Apply()
    {
        _arranged.Clear();
        _arranged.AddRange(Items());
        Arrange(_arranged);
    }

    /// <summary>Puts an item's upper left corner so far right of and below the padded corner of the group.</summary>
    protected void Place(Node item, Vector2 offset, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.SizeDelta = size;
        item.AnchoredPosition = new Vector2(Padding.X + offset.X, -Padding.W - offset.Y - size.Y) + size * item.Pivot;
    }

    private List<Node> Items()
    {
        _items.Clear();
        for (int i = 0; i < Node.ChildCount; i++)
        {
            var child = Node.GetChild(i);
            if (child.ActiveSelf && child.GetComponent<IgnoreLayout>() == null)
                _items.Add(child);
        }

        return _items;
    }
}
