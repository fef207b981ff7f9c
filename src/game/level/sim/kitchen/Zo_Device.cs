namespace LadleLane.Game;

/// <summary>An appliance or container of the running level: it owns cooking slots and knows what they hold and have room for.</summary>
public sealed partial class Zo_Device : LevelEntity
{
    private const float UpgradeEffectSeconds = 1.5f;

    public readonly List<Zo_DeviceTool> m_ToolList = [];
    public int Id, Lv;
    public CF3? Cfg;
    public Zo_MonoDevice? DeviceObj;

    /// <summary>The next tap on any slot runs the tutorial action of every slot.</summary>
    public bool TouchActionOnceAll;

    /// <summary>The slots in the order they fill.</summary>
    public IEnumerable<Zo_DeviceTool> ToolsByOrder => m_ToolList.OrderBy(tool => tool.Order);

    public IEnumerable<Zo_Food> Foods => m_ToolList.Select(tool => tool.m_Food).OfType<Zo_Food>();

    /// <summary>How high the scripts let a food stack: the level of the device, or else the food, that it is linked to.</summary>
    public static int GetFoodMaxStack(int foodId)
    {
        if (Scripts is not { } scripts || Rules is not { } rules || !scripts.IsVisualFoodStackEnable(foodId))
            return 0;
        int device = scripts.GetVisualFoodStackLinkDeviceLv(foodId);
        return device > 0 ? rules.GetDeviceLvById(device) : rules.GetFoodLvById(scripts.GetVisualFoodStackLinkFoodLv(foodId));
    }

    public void OnUpdate(Zo_FightConfig fd, float dt)
    {
        foreach (var tool in m_ToolList)
            tool.OnUpdate(fd, dt);
    }

    public void OnUpdatePause(float dt)
    {
        if (Cfg == null || Cfg.CooksAlways || Cfg.CooksUntilFull)
            return;
        foreach (var tool in m_ToolList)
            tool.OnUpdatePause(dt);
    }

    public List<Zo_DeviceTool> FindIdleTools() => m_ToolList.FindAll(tool => tool.IsIdle);

    public List<Zo_DeviceTool> FindIdleStorageTools() => m_ToolList.FindAll(tool => tool.IsIdle && tool.IsFreeStorage);

    public List<Zo_DeviceTool> GetCanStorageFoodToolList(int foodId) => m_ToolList.FindAll(tool => CanStorageFoodIn(tool, foodId));

    /// <summary>Whether the slot is free, or holds a stack of the food with room on it.</summary>
    public static bool CanStorageFoodIn(Zo_DeviceTool tool, int foodId) =>
        foodId > 0 && (!tool.HaveFood() || (tool.HaveFood(foodId) && tool.m_Food!.HasStackRoom));

    public List<Zo_DeviceTool> FindToolsHaveFood(int foodId) => m_ToolList.FindAll(tool => tool.HaveFood(foodId));

    public List<Zo_DeviceTool> FindToolsCanProductFood(int foodId) => Cfg?.CreateFoodList?.Contains(foodId) == true ? [.. m_ToolList] : [];

    public int GetStorageCount() => m_ToolList.Count(tool => tool.IsFreeStorage);

    public int GetMaxStorageCount() => m_ToolList.Count(tool => tool.HaveStorage);

    public int GetEmptyCount() => m_ToolList.Count(tool => !tool.HaveFood());

    public Zo_Food? GetFoodById(int foodId) => Foods.FirstOrDefault(food => food.Id == foodId);

    public int GetFoodCount(int foodId) => Foods.Count(food => foodId <= 0 || food.Id == foodId);

    public int GetFirstFoodId() => Foods.FirstOrDefault(food => food.Id > 0)?.Id ?? 0;

    /// <summary>Whether a slot is free or any stack has room, whichever food it is of.</summary>
    public bool CanStorageFood(int foodId) => m_ToolList.Exists(tool => tool.IsFreeStorage || tool.m_Food?.HasStackRoom == true);

    public bool VisualCanStorageFood(int foodId) =>
        CanStorageFood(foodId) || Foods.Any(food => food.m_FoodObject != null && food.Units < GetFoodMaxStack(food.Id));

    public bool VisualIsEmpty() => GetStorageCount() > 0;

    public Zo_DeviceTool? VisualGetIdleTool() => m_ToolList.Find(tool => tool.IsIdle && tool.IsFreeStorage);

    public int VisualGetFoodCount(int foodId) =>
        foodId <= 0 ? 0 : m_ToolList.Count == 1 ? GetFoodById(foodId)?.Units ?? 0 : GetFoodCount(foodId);

    public int VisualCanStorageFoodCount(int foodId) => GetFoodMaxStack(foodId) - VisualGetFoodCount(foodId);

    /// <summary>
    /// Stores units of a food in free slots and stacks. Returns the slot that took the last, or null if some did not fit.
    /// </summary>
    public Zo_DeviceTool? AddFood(int foodId, int count, bool playParticalEffect)
    {
        if (Tables is not { } tables || tables.GetFoodCfgById(foodId) is not { } row)
            return null;
        foreach (var tool in m_ToolList)
        {
            if (!tool.HaveFood())
            {
                var food = new Zo_Food { Id = foodId, Lv = Rules?.FoodLevel(foodId) ?? 1, Cfg = row, DeviceId = Id };
                tool.OnStorageFood(food);
                if (playParticalEffect)
                    food.PlayStars();
                if (--count <= 0)
                    return tool;
            }
            if (tool.m_Food is { m_FoodObject: { } view } stack && stack.Id == foodId && OnStackFood(view, stack, foodId, count, tables))
                return tool;
        }
        return null;
    }

    public bool OnStackFood(Zo_MonoFood view, Zo_Food food, int foodId, int count, Zo_FightConfig fc)
    {
        int limit = GetFoodMaxStack(foodId);
        if (view.StackCount >= limit)
            limit = view.Stackable ? food.GetMaxSize() : 0;
        if (view.StackCount >= limit)
            return false;
        food.SetUnits(Math.Min(limit, view.StackCount + count));
        return true;
    }

    public void Visual_ChangeFood(int foodId, int foodCount)
    {
        if (foodId <= 0 || m_ToolList.Count == 0)
            return;
        if (m_ToolList[0].m_Food is { } food)
            food.ChangeFood(foodId, foodCount);
        else
            AddFood(foodId, foodCount, false);
    }

    /// <summary>Brings burnt foods back and restarts every second stage.</summary>
    public void RestAllFoodStatus(Zo_DeviceTool_Status status = Zo_DeviceTool_Status.Cooking2)
    {
        foreach (var tool in m_ToolList)
            tool.RestFoodStatus(status);
    }

    public void PlayerUpgradeEffect(int lv)
    {
        foreach (var tool in m_ToolList)
        {
            if (tool.m_ToolObject?.m_ShowLv == lv)
                Zo_FightMonoRes.PlayEffectOnce("eff_star1", tool.m_ToolObject.Node, tool.m_ToolObject.Node, UpgradeEffectSeconds);
        }
    }
}
