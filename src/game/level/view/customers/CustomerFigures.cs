namespace LadleLane.Game;

/// <summary>
/// The figures of a level's customers. One of each look that visits is made while the level loads, and a figure whose
/// customer has left waits, switched off, for the next customer of its look: a guest who arrives in play copies no template.
/// </summary>
public sealed class CustomerFigures
{
    private readonly Dictionary<Node, Stack<Zo_MonoCustomer>> _waiting = [];
    private readonly Dictionary<Zo_MonoCustomer, Node> _looks = [];

    /// <summary>Makes a figure of each look, under the root of the customers, and binds it to its nodes.</summary>
    public void Warm(IEnumerable<(int Id, Node Look)> looks, Node root)
    {
        foreach (var (id, look) in looks)
        {
            if (_waiting.ContainsKey(look))
                continue;
            var figure = Make(look, root);
            figure.Init(id);
            Return(figure);
        }
    }

    /// <summary>A figure of the look at the origin of the root, switched off; a waiting one if there is one.</summary>
    public Zo_MonoCustomer Take(Node look, Node root)
    {
        while (_waiting.TryGetValue(look, out var waiting) && waiting.TryPop(out var figure))
        {
            if (!figure.IsAlive())
                continue;
            var node = figure.Node;
            (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
            return figure;
        }

        return Make(look, root);
    }

    /// <summary>Switches the figure off until a customer of its look comes; one that this pool did not make is destroyed.</summary>
    public void Return(Zo_MonoCustomer figure)
    {
        if (!figure.IsAlive())
            return;
        if (!_looks.TryGetValue(figure, out var look))
        {
            figure.Node.Destroy();
            return;
        }

        figure.Node.SetActive(false);
        figure.Bind(null);
        if (!_waiting.TryGetValue(look, out var waiting))
            _waiting[look] = waiting = new Stack<Zo_MonoCustomer>();
        waiting.Push(figure);
    }

    private Zo_MonoCustomer Make(Node look, Node root)
    {
        var figure = LevelView.Spawn(look, root).GetOrAddComponent<Zo_MonoCustomer>();
        figure.Node.SetActive(false);
        _looks[figure] = look;
        return figure;
    }
}
