namespace LadleLane.Game;

public sealed partial class Zo_FightOrder
{
    private const float SmallestIconScale = 0.3f;

    public List<Zo_MonoUIFood> m_FightOrderFoodList = [];

    /// <summary>Every dish has arrived and its tick has played.</summary>
    public bool Completed => m_FightOrderFoodList.TrueForAll(icon => icon.ServeFlag == Zo_MonoUIFood_ServeFlag.ServeFinish);

    private IEnumerable<Zo_MonoUIFood> Wanted => m_FightOrderFoodList.Where(icon => icon.ServeFlag == Zo_MonoUIFood_ServeFlag.WaitServe);

    public bool HasRequestFood() => Wanted.Any();

    public Zo_MonoUIFood? GetWaitServeFood() => Wanted.FirstOrDefault();

    public bool IsOrderCompleted() => !HasRequestFoodOrAnimation();

    public bool HasRequestFoodOrAnimation() =>
        m_FightOrderFoodList.Exists(icon => icon.ServeFlag is Zo_MonoUIFood_ServeFlag.WaitServe or Zo_MonoUIFood_ServeFlag.MarkServe);

    public Zo_MonoUIFood? GetServeFoodById(int foodId) => Wanted.FirstOrDefault(icon => icon.Id == foodId);

    public List<int> GetServeFoodList() => [.. Wanted.Select(icon => icon.Id)];

    /// <summary>Dishes are accepted only once the bubble has opened.</summary>
    public bool WantFood(int foodId) => m_OrderShowAniCompleted && GetServeFoodById(foodId) != null;

    public void SetFood(int m_Food1, int m_Food2, int m_Food3)
    {
        foreach (var icon in m_FightOrderFoodList)
        {
            icon.m_Container?.Node.SetActive(false);
            icon.m_Container?.Node.Destroy();
        }

        m_FightOrderFoodList.Clear();
        foreach (var foodId in new[] { m_Food1, m_Food2, m_Food3 }.Where(id => id > 0))
        {
            AddFood(foodId);
        }
    }

    public void AddFood(int foodId)
    {
        var inherited = InheritedIcon(foodId);
        if ((inherited ?? LevelView.Kitchen?.GetFoodUIById(foodId)) is not { } template)
        {
            ZoDebug.LogError($"PI:{PositionIndex},找不到菜品UI:{foodId}");
            return;
        }

        if (LevelView.Shared?.OrderItemTemplate is not { } slotTemplate)
        {
            return;
        }

        var slot = LevelView.Spawn(slotTemplate, m_ItemList).AddComponent<Zo_FightOrderContainer>();
        slot.Init();
        if (slot.Container == null)
        {
            return;
        }

        var icon = LevelView.Spawn(template, slot.Container).AddComponent<Zo_MonoUIFood>();
        LevelView.SetScale(icon.Node, LevelView.FoodRow(foodId) is { us: >= SmallestIconScale } row ? row.us : 1);
        icon.Id = foodId;
        icon.m_Container = slot;
        icon.Init(inherited == null ? null : LevelView.Script?.GetVisualFoodExtendList(foodId));
        m_FightOrderFoodList.Add(icon);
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
}
