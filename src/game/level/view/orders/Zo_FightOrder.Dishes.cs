namespace LadleLane.Game;

public sealed partial class Zo_FightOrder
{
    private const float SmallestIconScale = 0.3f;

    public List<Zo_MonoUIFood> m_FightOrderFoodList = [];

    /// <summary>Icons of earlier orders by food, switched off. The levels that pick a food's look are fixed once the level has loaded.</summary>
    private readonly Dictionary<int, Stack<Zo_MonoUIFood>> _spareIcons = [];

    /// <summary>For each icon, the copy of it that flies in when its dish is served.</summary>
    private readonly Dictionary<Zo_MonoUIFood, Zo_FightOrderItemAni> _flights = [];

    /// <summary>Every dish has arrived and its tick has played.</summary>
    public bool Completed => m_FightOrderFoodList.TrueForAll(icon => icon.ServeFlag == Zo_MonoUIFood_ServeFlag.ServeFinish);

    public bool HasRequestFood() => FirstWanted(null) != null;

    public Zo_MonoUIFood? GetWaitServeFood() => FirstWanted(null);

    public bool IsOrderCompleted() => !HasRequestFoodOrAnimation();

    public bool HasRequestFoodOrAnimation() =>
        m_FightOrderFoodList.Exists(icon => icon.ServeFlag is Zo_MonoUIFood_ServeFlag.WaitServe or Zo_MonoUIFood_ServeFlag.MarkServe);

    public Zo_MonoUIFood? GetServeFoodById(int foodId) => FirstWanted(foodId);

    public List<int> GetServeFoodList()
    {
        var foods = new List<int>(m_FightOrderFoodList.Count);
        foreach (var icon in m_FightOrderFoodList)
        {
            if (icon.ServeFlag == Zo_MonoUIFood_ServeFlag.WaitServe)
                foods.Add(icon.Id);
        }

        return foods;
    }

    /// <summary>Dishes are accepted only once the bubble has opened.</summary>
    public bool WantFood(int foodId) => m_OrderShowAniCompleted && GetServeFoodById(foodId) != null;

    /// <summary>Shows the order's dishes; the icons of the last order wait, switched off, for the next one that wants their food.</summary>
    public void SetFood(int m_Food1, int m_Food2, int m_Food3)
    {
        foreach (var icon in m_FightOrderFoodList)
        {
            Park(icon);
        }

        m_FightOrderFoodList.Clear();
        foreach (var foodId in (ReadOnlySpan<int>)[m_Food1, m_Food2, m_Food3])
        {
            if (foodId > 0)
            {
                AddFood(foodId);
            }
        }
    }

    public void AddFood(int foodId)
    {
        if ((TakeSpare(foodId) ?? MakeIcon(foodId)) is not { m_Container: { } slot } icon)
        {
            return;
        }

        icon.Reuse();
        slot.Node.SetAsLastSibling();
        m_FightOrderFoodList.Add(icon);
    }

    /// <summary>
    /// Makes icons while the level loads, switched off, so that the bubble holds as many of each food as one order
    /// asks for: an order that opens in play copies no template.
    /// </summary>
    public void Warm(IReadOnlyDictionary<int, int> mostInAnOrder)
    {
        foreach (var (foodId, count) in mostInAnOrder)
        {
            for (var made = _spareIcons.TryGetValue(foodId, out var spares) ? spares.Count : 0; made < count; made++)
            {
                if (MakeIcon(foodId) is not { } icon)
                {
                    break;
                }

                Park(icon);
            }
        }
    }

    private Zo_MonoUIFood? TakeSpare(int foodId)
    {
        while (_spareIcons.TryGetValue(foodId, out var spares) && spares.TryPop(out var icon))
        {
            if (icon.IsAlive() && icon.m_Container.IsAlive())
            {
                return icon;
            }
        }

        return null;
    }

    private void Park(Zo_MonoUIFood icon)
    {
        if (!icon.IsAlive() || !icon.m_Container.IsAlive())
        {
            return;
        }

        icon.m_Container.Node.SetActive(false);
        if (!_spareIcons.TryGetValue(icon.Id, out var spares))
        {
            _spareIcons[icon.Id] = spares = new Stack<Zo_MonoUIFood>();
        }

        spares.Push(icon);
    }

    /// <summary>Copies a dish slot and the food's icon into the bubble and flattens the icon.</summary>
    private Zo_MonoUIFood? MakeIcon(int foodId)
    {
        var inherited = InheritedIcon(foodId);
        if ((inherited ?? LevelView.Kitchen?.GetFoodUIById(foodId)) is not { } template)
        {
            ZoDebug.LogError($"PI:{PositionIndex},找不到菜品UI:{foodId}");
            return null;
        }

        if (LevelView.Shared?.OrderItemTemplate is not { } slotTemplate)
        {
            return null;
        }

        var slot = LevelView.Spawn(slotTemplate, m_ItemList).AddComponent<Zo_FightOrderContainer>();
        slot.Init();
        if (slot.Container == null)
        {
            slot.Node.Destroy();
            return null;
        }

        var icon = LevelView.Spawn(template, slot.Container).AddComponent<Zo_MonoUIFood>();
        LevelView.SetScale(icon.Node, LevelView.FoodRow(foodId) is { us: >= SmallestIconScale } row ? row.us : 1);
        icon.Id = foodId;
        icon.m_Container = slot;
        icon.Init(inherited == null ? null : LevelView.Script?.GetVisualFoodExtendList(foodId));
        KeepFlight(icon);
        return icon;
    }

    /// <summary>The icon that a script lets a dish with side dishes take from another food.</summary>
    private static Node? InheritedIcon(int foodId)
    {
        if (LevelView.Script?.GetVisualFoodExtends(foodId) is not { p2: > 0 } rule)
        {
            return null;
        }

        var template = LevelView.Kitchen?.GetFoodUIById(rule.p2);
        if (template == null)
        {
            var config = Zo_FightManager.Instance.FightConfig;
            ZoDebug.LogError($"[可视化配置][{config?.WorldId}-{config?.DazizedId}]食物ID:{rule.p1}继承的{rule.p2} 未找到对应的预制体");
        }

        return template;
    }

    /// <summary>The first dish still waiting to be served, of the given food or of any. Each serve asks every bubble, so it walks the list.</summary>
    private Zo_MonoUIFood? FirstWanted(int? foodId)
    {
        foreach (var icon in m_FightOrderFoodList)
        {
            if (icon.ServeFlag == Zo_MonoUIFood_ServeFlag.WaitServe && (foodId is not { } food || icon.Id == food))
                return icon;
        }

        return null;
    }
}
