namespace LadleLane.Engine;

/// <summary>
/// A component that sizes its node or places its children. It runs before the frame is drawn whenever something it
/// depends on has changed, and leaves the children alone otherwise, so that they can be animated.
/// </summary>
public abstract class Layout : Component
{
    private const int MostPasses = 4;

    private static readonly List<Layout> _running = [];

    private int _appliedInputs;

    static Layout() => Loop.BeforeDraw += RefreshAll;

    /// <summary>Lays out a subtree now, active or not, so that its sizes can be read.</summary>
    public static void Rebuild(Node root)
    {
        var layouts = root.GetComponentsInChildren<Layout>().Where(layout => layout.IsEnabled).Reverse().ToList();
        layouts.ForEach(layout => layout._appliedInputs = 0);
        Refresh(layouts);
    }

    /// <summary>The size that a node asks for: that of its text or its layout group, or else the one it has.</summary>
    public static Vector2 PreferredSize(Node node) =>
        node.GetComponent<ILayoutElement>() is { } element ? new Vector2(element.PreferredWidth, element.PreferredHeight) : node.Size;

    /// <summary>Adds everything that the result depends on.</summary>
    protected abstract void HashInputs(ref HashCode hash);

    protected abstract void Apply();

    protected override void Enabled()
    {
        _appliedInputs = 0;
        _running.Add(this);
    }

    protected override void Disabled() => _running.Remove(this);

    private static void RefreshAll() => Refresh(_running);

    // One layout's result can be another's input, so passes are made until nothing changes.
    private static void Refresh(List<Layout> layouts)
    {
        bool changed = true;
        for (int pass = 0; changed && pass < MostPasses; pass++)
        {
            changed = false;
            for (int i = 0; i < layouts.Count; i++)
                changed |= layouts[i].ApplyIfChanged();
        }
    }

    private bool ApplyIfChanged()
    {
        var hash = new HashCode();
        HashInputs(ref hash);
        int inputs = hash.ToHashCode() | 1;
        if (inputs == _appliedInputs)
            return false;
        _appliedInputs = inputs;
        Apply();
        return true;
    }
}
