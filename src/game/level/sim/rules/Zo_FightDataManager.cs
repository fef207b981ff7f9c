namespace LadleLane.Game;

/// <summary>The rules engine: everything that changes within one run of a level. Each level start makes a new one.</summary>
public sealed partial class Zo_FightDataManager
{
    /// <summary>Devices and food levels by id, and in the order they joined the run, which every walk follows.</summary>
    public readonly Dictionary<int, Zo_Device> m_Devices = [];
    public readonly List<Zo_Device> m_DeviceList = [];
    public readonly Dictionary<int, Zo_FoodCfg> m_Foods = [];
    public readonly List<Zo_FoodCfg> m_FoodList = [];

    public CF2_1? m_LevelCfg;
    public List<CF2_2>? m_LevelCfgDetailList;
    public List<CF1>? m_FoodGuide1List, m_FoodGuide2List;
    public LevelType m_LevelType;
    public Zo_FightMono? m_FightMono;

    private Zo_FightConfig _tables = null!;

    public CF2_1? LevelCfg => m_LevelCfg;

    public List<CF2_2>? LevelCfgDetailList => m_LevelCfgDetailList;

    public bool IsTimeMode => m_LevelCfg?.m_enum == LevelGoal.TimeMode;

    public bool IsCustomerMode => m_LevelCfg?.m_enum == LevelGoal.CustomerMode;

    public IEnumerable<Zo_DeviceTool> AllTools => m_DeviceList.SelectMany(device => device.m_ToolList);

    private static Zo_FightManager Flow => Zo_FightManager.Instance;

    public void SetFightMono(Zo_FightMono? fightMono) => m_FightMono = fightMono;

    public Zo_Device? GetDeviceById(int id) => m_Devices.GetValueOrDefault(id);

    public Zo_Device? FindDevice(int id) => GetDeviceById(id);

    public int GetDeviceLvById(int id) => GetDeviceById(id)?.Lv ?? 0;

    public Zo_FoodCfg? GetFoodById(int id) => m_Foods.GetValueOrDefault(id);

    public int GetFoodLvById(int id) => GetFoodById(id)?.Lv ?? 0;

    /// <summary>The level a new food is made at.</summary>
    public int FoodLevel(int id) => Math.Max(GetFoodLvById(id), 1);

    /// <summary>Raises a device to a level, adding it to the run if need be; never lowers it.</summary>
    public void SetDeviceLvById(int id, int lv)
    {
        if (GetDeviceById(id) is { } device)
            device.Lv = Math.Max(device.Lv, lv);
        else if (lv > 0)
            AddDevice(id, lv);
    }

    /// <summary>Raises a food to a level, adding it to the run if need be; never lowers it.</summary>
    public void SetFoodLvById(int id, int lv)
    {
        if (GetFoodById(id) is { } food)
            food.Lv = Math.Max(food.Lv, lv);
        else if (lv > 0)
            AddFoodLevel(id, lv);
    }

    public Zo_DeviceTool? FindDeviceTool(int id) => GetDeviceById(id)?.m_ToolList.FirstOrDefault();

    public Zo_DeviceTool? FindDeviceToolStorage(int id, bool empty) =>
        GetDeviceById(id)?.m_ToolList.Find(tool => empty ? tool.IsFreeStorage : tool.HaveStorage);

    /// <summary>A shown food of that id: the first if it can burn, else the one that has waited longest.</summary>
    public Zo_Food? FindFood(int id)
    {
        var shown = m_DeviceList.SelectMany(device => device.Foods).Where(food => food.Id == id && food.m_FoodObject != null).ToList();
        return shown.Find(food => food.CanCooking2) ?? shown.MaxBy(food => food.Cooking2Progress);
    }

    public List<Zo_DeviceTool>? GetDeviceToolsWhereHaveFood(int foodId) => Gather(device => device.FindToolsHaveFood(foodId));

    public List<Zo_DeviceTool>? GetDeviceToolsProductFood(int foodId) => Gather(device => device.FindToolsCanProductFood(foodId));

    public List<Zo_DeviceTool>? VisualGetDeviceToolsProductFood(CF9.Helper vc, int foodId) =>
        m_DeviceList.Find(device => vc.IsVisualDeviceProductFood(device.Id, foodId))?.m_ToolList;

    private List<Zo_DeviceTool>? Gather(Func<Zo_Device, List<Zo_DeviceTool>> find) =>
        m_DeviceList.SelectMany(find).ToList() is { Count: > 0 } tools ? tools : null;

    private void AddDevice(int id, int lv)
    {
        m_DeviceList.Add(m_Devices[id] = new Zo_Device { Id = id, Lv = lv });
        if (ZoGameConfigManager.DebugMode)
            ZoDebug.Log($"[餐厅默认配置]设备{id}, 等级{lv})");
    }

    private void AddFoodLevel(int id, int lv)
    {
        m_FoodList.Add(m_Foods[id] = new Zo_FoodCfg { Id = id, Lv = lv });
        if (ZoGameConfigManager.DebugMode)
            ZoDebug.Log($"[餐厅默认配置]食物{id}, 等级{lv})");
    }
}
