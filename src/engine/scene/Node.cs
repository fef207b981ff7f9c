namespace LadleLane.Engine;

/// <summary>An object of the scene: a named place in the hierarchy with a transform, a rectangle and components.</summary>
public sealed partial class Node : SceneObject
{
    /// <summary>
    /// Lists for the components that a change of activity refreshes or a destruction ends, lent to one walk at a time:
    /// showing, hiding or destroying a node makes no garbage.
    /// </summary>
    private static readonly Stack<List<Component>> _spareLists = new();

    /// <summary>Lists for the children that a destruction ends, lent in the same way.</summary>
    private static readonly Stack<List<Node>> _spareNodeLists = new();

    private readonly List<Node> _children = [];
    private bool _isDying;

    public Node(string name = "Node", Node? parent = null) : this(name, parent, parent?.IsTemplate ?? false)
    {
        if (!IsTemplate)
            Attach(parent);
    }

    /// <summary>Makes a dormant node that is not yet part of the scene.</summary>
    internal Node(string name, Node? parent, bool isTemplate)
    {
        Name = name;
        IsTemplate = isTemplate;
        Layer = parent?.Layer ?? Layer.Default;
        if (isTemplate && parent != null)
            Link(parent);
    }

    public string Name { get; set; }

    public Layer Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public int ChildCount => _children.Count;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Set on roots that last the whole run; searches of the scene pass them over.</summary>
    public bool KeepAlive { get; set; }

    /// <summary>True for the nodes of a loaded template, which are never active and run no hooks.</summary>
    public bool IsTemplate { get; }

    public Node Root => Parent?.Root ?? this;

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(value < 0 ? Siblings.Count : Math.Min(value, Siblings.Count), this);
            Parent?.Notify(Hook.ChildrenChanged);
        }
    }

    private List<Node> Siblings => Parent?._children ?? Scene.RootList;

    public Node GetChild(int index) => _children[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the node itself and for everything below it.</summary>
    public bool IsChildOf(Node? ancestor) => this == ancestor || Parent?.IsChildOf(ancestor) == true;

    /// <summary>Follows a path of names, inactive nodes included. ".." is the parent; "" and "." are this node.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var step = path.AsSpan(range);
            node = step is "" or "." ? node : step is ".." ? node.Parent : node.FindChild(step);
            if (node == null)
                break;
        }

        return node;
    }

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> SelfAndDescendants() => _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (parent == Parent || _isDying)
            return;
        if (parent?.IsChildOf(this) == true)
            throw new InvalidOperationException($"{Path} cannot be put below itself");

        var (position, rotation, scale, size) = (Position, Rotation, WorldScale, Size);
        Unlink();
        Link(parent);
        if (keepWorld)
            (Size, Rotation, WorldScale, Position) = (size, rotation, scale, position);
        RefreshActivity();
        NotifyParentChanged();
        parent?.Notify(Hook.ChildrenChanged);
    }

    /// <summary>Copies this template or live subtree. References within the subtree lead into the copy.</summary>
    public Node Instantiate(Node? parent = null, bool keepWorld = false)
    {
        var copy = Cloner.Clone(this);
        copy.Name += "(Clone)";
        copy.Link(parent);
        if (keepWorld)
            (copy.Rotation, copy.WorldScale, copy.Position) = (Rotation, WorldScale, Position);
        copy.Awaken();
        return copy;
    }

    public override void DestroyImmediate()
    {
        if (_isDying)
            return;
        SetActivity(false);
        Die();
        Unlink();
    }

    public override string ToString() => Path;

    internal void Link(Node? parent)
    {
        Parent = parent;
        if (parent != null || !IsTemplate)
            Siblings.Add(this);
        RefreshRect();
    }

    private void Attach(Node? parent)
    {
        Link(parent);
        Awaken();
    }

    private void Awaken()
    {
        // A load may finish after its owner is gone; what it then builds goes the same way.
        if (Parent?.IsDestroyed == true)
            Destroy();
        RefreshActivity();
        Parent?.Notify(Hook.ChildrenChanged);
    }

    private void Unlink()
    {
        var parent = Parent;
        Siblings.Remove(this);
        Parent = null;
        parent?.Notify(Hook.ChildrenChanged);
    }

    private Node? FindChild(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }

        return null;
    }

    private void RefreshActivity() => SetActivity(ActiveSelf && !IsTemplate && !_isDying && (Parent?.ActiveInHierarchy ?? true));

    // All flags change before any hook runs, so that a hook sees the whole subtree in its new state.
    private void SetActivity(bool active)
    {
        if (active == ActiveInHierarchy)
            return;

        // A hook may show or hide other nodes in turn, so each change borrows a list of its own.
        var affected = _spareLists.TryPop(out var spare) ? spare : [];
        try
        {
            MarkActivity(active, affected);
            foreach (var component in affected)
                component.RefreshState();
        }
        finally
        {
            affected.Clear();
            _spareLists.Push(affected);
        }
    }

    private void MarkActivity(bool active, List<Component> affected)
    {
        ActiveInHierarchy = active;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            if (child.ActiveSelf)
                child.MarkActivity(active, affected);
        }
    }

    private void Die()
    {
        _isDying = true;

        // A hook may add or remove parts as the node goes, so each walk goes over a borrowed copy of its own.
        var components = _spareLists.TryPop(out var spare) ? spare : [];
        components.AddRange(_components);
        foreach (var component in components)
            component.Die();
        components.Clear();
        _spareLists.Push(components);

        var children = _spareNodeLists.TryPop(out var spareNodes) ? spareNodes : [];
        children.AddRange(_children);
        foreach (var child in children)
            child.Die();
        children.Clear();
        _spareNodeLists.Push(children);
        IsDestroyed = true;
    }

    private void NotifyParentChanged()
    {
        Notify(Hook.ParentChanged);
        for (int i = 0; i < _children.Count; i++)
            _children[i].NotifyParentChanged();
    }
}
