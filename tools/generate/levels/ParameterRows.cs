namespace LadleLane.Generate;

/// <summary>Collects a kitchen's parameter table. Levels that ask for the same setting share its rows.</summary>
internal sealed class ParameterRows
{
    public const int CoinsPerDish = 12, CoinsPerLike = 22;

    private const int HurryCooldownMilliseconds = 4000, HurryWindowMilliseconds = 5000;
    private const int LikePercent = 50, RegainPercent = 25;

    private readonly List<CF1> _rows = [];
    private readonly Dictionary<string, int> _pools = [];

    public ParameterRows()
    {
        Add(KitchenParam.DishValue, CoinsPerDish);
        Add(KitchenParam.LikeValue, CoinsPerLike);
        Add(KitchenParam.HurryCooldown, HurryCooldownMilliseconds);
        Add(KitchenParam.HurryWindow, HurryWindowMilliseconds);
    }

    /// <summary>Sorted by kind and key, which keeps the rows of a pool together, and numbered.</summary>
    public IEnumerable<CF1> Rows => _rows.OrderBy(row => (row.p, row.p1)).Select((row, index) =>
    {
        row.id = index + 1;
        return row;
    });

    /// <summary>Adds a row unless its key is taken, and returns the key.</summary>
    public int Add(Enum_CF1_p kind, int key, int p2 = 0, int p3 = 0, int p4 = 0, int p5 = 0)
    {
        if (!_rows.Exists(row => row.p_enum == kind && row.p1 == key))
            _rows.Add(new CF1 { p = (int)kind, p1 = key, p2 = p2, p3 = p3, p4 = p4, p5 = p5 });
        return key;
    }

    public int Patience(int seconds, bool overflows) =>
        Add(KitchenParam.Patience, seconds + (overflows ? 100 : 0), seconds, LikePercent, RegainPercent, overflows ? 1 : 0);

    public int Range(Enum_CF1_p kind, int low, int high) => Add(kind, low * 100 + high, low, high);

    public int Seconds(Enum_CF1_p kind, int seconds) => Add(kind, seconds, seconds);

    /// <summary>The key of a pool of these rows; 0 for none.</summary>
    public int Pool(Enum_CF1_p kind, List<CF1> members)
    {
        if (members.Count == 0)
            return 0;
        string content = $"{kind}{Json.Write(members)}";
        if (_pools.TryGetValue(content, out int known))
            return known;
        int key = _pools[content] = _rows.Where(row => row.p_enum == kind).Select(row => row.p1).DefaultIfEmpty().Max() + 1;
        foreach (var row in members.Select(member => member.Clone()))
        {
            (row.p, row.p1) = ((int)kind, key);
            _rows.Add(row);
        }
        return key;
    }

    public void Guide(int level, List<CF1> steps)
    {
        steps.ForEach(step => step.p1 = level);
        _rows.AddRange(steps);
    }
}
