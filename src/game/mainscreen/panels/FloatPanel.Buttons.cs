namespace LadleLane.Game;

// Building the buttons.
public sealed partial class FloatPanel
{
    /// <summary>The button templates by address, shared by all panels; none for an address with nothing behind it.</summary>
    private static readonly Dictionary<string, Node?> _templates = [];

    private readonly List<FloatItem> _items = [];

    /// <summary>Counts the rebuilds, so that one which waited for a template gives way to a newer one.</summary>
    private int _rebuildCount;

    /// <summary>A rule or a button may report a change while it is asked; answering that would never end.</summary>
    private bool _isBusy;

    static FloatPanel() => Loop.Resetting += _templates.Clear;

    private async Task Rebuild()
    {
        if (_isBusy)
        {
            return;
        }

        var ticket = ++_rebuildCount;
        List<(PopupDataConfig Row, string Address)> buttons = [];
        Exclusively(() => buttons = QueryButtons());
        foreach (var (_, address) in buttons.Where(button => !_templates.ContainsKey(button.Address)))
        {
            _templates[address] = await ZoAsyncLoader.LoadAssetAsync<Node>(address);
        }

        if (ticket == _rebuildCount && this.IsAlive())
        {
            Exclusively(() => Build(buttons));
        }
    }

    private void Exclusively(Action work)
    {
        _isBusy = true;
        try
        {
            work();
        }
        finally
        {
            _isBusy = false;
        }
    }

    private List<(PopupDataConfig Row, string Address)> QueryButtons() =>
    [
        .. PopupManager.Instance.GetAvailableFloatConfig(_position)
            .OrderBy(row => row.FloatPriority)
            .DistinctBy(row => row.resourceName)
            .Select(row => (Row: row, Address: row.GetFloatResourcePath()))
            .Where(button => button.Address.Length > 0),
    ];

    private void Build(List<(PopupDataConfig Row, string Address)> buttons)
    {
        _items.Clear();
        Array.ForEach(_scrollRect.Content.GetComponentsInChildren<FloatItem>(includeInactive: true), item => item.Retire());
        _scrollRect.Content.RemoveChildren(destroyImmediate: true);
        foreach (var (row, address) in buttons)
        {
            if (_templates[address] is { } template)
            {
                Loop.Guard(() => AddButton(template, row));
            }
        }

        UpdateScrollArea();
    }

    private void AddButton(Node template, PopupDataConfig row)
    {
        if (template.GetComponent<FloatItem>() is null)
        {
            Log.Error($"没有找到悬窗对应脚本------>{row.resourceName}");
            return;
        }

        var item = template.Instantiate(_scrollRect.Content).GetComponent<FloatItem>()!;
        item.Node.Name = row.resourceName;
        item.UpdateItem(row);
        _items.Add(item);
    }
}
