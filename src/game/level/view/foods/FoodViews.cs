namespace LadleLane.Game;

/// <summary>
/// The views of the foods on a level's devices. Those that the devices may come to hold are made while the level loads and
/// wait on a shelf, a node that is switched off: a food that appears in play takes a waiting view of its id and frame, and
/// a food that goes hands its view back. A view keeps the looks of every stack size it has shown, and its effect. A view that
/// is handed back goes to the shelf at the end of the frame, as a destroyed one would leave then: until then it plays on.
/// </summary>
public sealed class FoodViews(Node level)
{
    private readonly Dictionary<(int Id, Node Frame), Stack<Zo_MonoFood>> _waiting = [];
    private readonly Dictionary<Zo_MonoFood, (int Id, Node Frame)> _kinds = [];
    private readonly Dictionary<int, Kind> _kindOfFood = [];
    private readonly List<Zo_MonoFood> _leaving = [];
    private Action? _shelveLeaving;
    private Node? _shelf;

    /// <summary>
    /// What a food's views are made of: its frame (none if the kitchen lacks it), the side dishes that the scripts show on a
    /// frame that the food borrows, and the effect of its row.
    /// </summary>
    public readonly record struct Kind(Node? Frame, List<int>? Sides, Node? Effect);

    /// <summary>What a food's views are made of, looked up once a level; a missing frame or effect is reported then.</summary>
    public Kind KindOf(int id, Zo_FightLvMono kitchen)
    {
        if (!_kindOfFood.TryGetValue(id, out var kind))
        {
            var (frame, sides) = Zo_Food.FrameOf(id, kitchen);
            var effect = frame == null ? null : Zo_Food.EffectOf(id, LevelView.FoodRow(id), LevelView.Shared);
            _kindOfFood[id] = kind = new Kind(frame, sides, effect);
        }

        return kind;
    }

    /// <summary>Makes so many views of a food, each with the looks of every stack size up to <paramref name="mostUnits"/>.</summary>
    public void Warm(int id, Zo_FightLvMono kitchen, int copies, int mostUnits)
    {
        var kind = KindOf(id, kitchen);
        if (kind.Frame is not { } frame)
            return;
        for (int copy = 0; copy < copies; copy++)
        {
            var view = Make(id, frame, kind.Effect);
            for (int units = mostUnits; units >= 1; units--)
            {
                view.StackCount = units;
                view.Init(kind.Sides);
            }

            Shelve(view);
        }
    }

    /// <summary>A view of the food in the storage of a slot, placed as a new copy would be; a waiting one if there is one.</summary>
    public Zo_MonoFood Take(int id, Node frame, Node? effect, Node storage)
    {
        if (!_waiting.TryGetValue((id, frame), out var waiting) || !waiting.TryPop(out var view) || !view.IsAlive())
            view = Make(id, frame, effect);
        var node = view.Node;
        node.SetParent(storage, keepWorld: false);
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        view.StackCount = 1;
        view.Renew();
        return view;
    }

    /// <summary>
    /// Puts the view back on the shelf at the end of the frame, for the next food of its kind; one that this level did not make
    /// is destroyed.
    /// </summary>
    public void Return(Zo_MonoFood view)
    {
        if (!view.IsAlive() || _leaving.Contains(view))
            return;
        if (!_kinds.ContainsKey(view))
        {
            view.Node.Destroy();
            return;
        }

        if (_leaving.Count == 0)
            Loop.EndOfFrame(_shelveLeaving ??= ShelveLeaving);
        _leaving.Add(view);
    }

    private void ShelveLeaving()
    {
        foreach (var view in _leaving)
        {
            if (view.IsAlive())
                Shelve(view);
        }

        _leaving.Clear();
    }

    private void Shelve(Zo_MonoFood view)
    {
        view.Park();
        view.Node.SetParent(Shelf, keepWorld: false);
        var kind = _kinds[view];
        if (!_waiting.TryGetValue(kind, out var waiting))
            _waiting[kind] = waiting = new Stack<Zo_MonoFood>();
        waiting.Push(view);
    }

    private Node Shelf
    {
        get
        {
            if (_shelf is { } shelf && shelf.IsAlive())
                return shelf;
            _shelf = new Node("FoodViews", level);
            _shelf.SetActive(false);
            return _shelf;
        }
    }

    private Zo_MonoFood Make(int id, Node frame, Node? effect)
    {
        var view = LevelView.Spawn(frame, Shelf, $"{id}").GetOrAddComponent<Zo_MonoFood>();
        view.Id = id;
        view.Equip(effect);
        _kinds[view] = (id, frame);
        return view;
    }
}
