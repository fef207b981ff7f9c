/*
 * Init builds the starting state of a run in a fixed order: level row, goal, kitchen parameters,
 * then devices and foods. Each stage returns false when a row it cannot do without is missing, and
 * Init then ends with Failed. Later stages read fields that earlier ones set, mainly _tables and
 * m_LevelCfg. OnInitFoodBeforeStartFight and OnInitCustomerBeforeStartFight add to that state, so
 * they belong after a successful Init.
 */
namespace LadleLane.Game;

// Setting a run up from the kitchen's tables.
public sealed partial class Zo_FightDataManager
{
    /// <summary>Added to the clock, so that the full number of seconds is seen before it first drops.</summary>
    private const float ClockHeadStart = 0.8f;

    private const int DefaultCookPrice = 10, DefaultHurryCooldownSeconds = 2, DefaultSpeedMin = 5, DefaultSpeedMax = 15;
    private const float PlacedFoodFirstStep = 0.01f;

    /// <summary>
    /// Both stay at 10 unless ReadArrivals runs, which sets the range from its row or, without one,
    /// to 5 and 15.
    /// </summary>
    private int _CustomerSpeedMin = 10, _CustomerSpeedMax = 10;

    /// <summary>Kitchen, level and star, for messages.</summary>
    private string _levelName = "";

    public int CookPriceFood { get; private set; } = DefaultCookPrice;
    public int CookPriceGood { get; private set; } = DefaultCookPrice;
    public float CustomerOrderTriggerCD { get; private set; } = DefaultHurryCooldownSeconds;
    public float CustomerOrderTriggerPatience { get; private set; }

    public int PatienceSeconds { get; private set; }
    public int PatienceGoodSeconds { get; private set; }
    public int PatienceFoodSeconds { get; private set; }
    public bool PatienceOverflow { get; private set; }
    public int Cook2TimeSeconds { get; private set; }

    /// <summary>The level's patience row, its arrivals row, and its fixed and shuffled customer groups.</summary>
    public CF1? CfgMode1 { get; private set; }
    public CF1? CfgMode2 { get; private set; }
    public List<List<CF1>> CfgMode3 { get; private set; } = [];
    public List<List<CF1>> CfgMode4 { get; private set; } = [];

    /// <summary>
    /// Callers must await the result, since no field is set until both waits are over. After
    /// Failed, the fields set up to that point keep their new values.
    /// </summary>
    public async Task<Zo_FightDataStatus> Init(
        Zo_FightConfig? fc, int worldId, int kitchen, int lv, int star, LevelType lt, List<int>? itemList, CF2_1? lvConfig)
    {
        await Wait.NextFrame();
        await ZoTask.Delay(1);
        m_LevelType = lt;
        _levelName = $"{kitchen}-{lv}-{star}";
        if (fc == null)
        {
            Refuse("FightConfig is null！");
            return Zo_FightDataStatus.Failed;
        }

        _tables = fc;
        // A row passed in by the caller wins over the table. The field must be set before
        // ReadGoal, because IsTimeMode and IsCustomerMode read it.
        m_LevelCfg = lvConfig ?? fc.GetLevelConfigByLevelStar(lv, star);
        if (m_LevelCfg is not { } level)
        {
            ZoDebug.LogError($"[{worldId}-{_levelName}],关卡配置数据未找到！");
            return Zo_FightDataStatus.Failed;
        }
        // A missing parameter table is not a failure: ReadParameters is skipped and the properties
        // keep their initial values, such as a price of 10.
        if (!ReadGoal(level) || (fc.m_CF1_Cfg is { } parameters && !ReadParameters(parameters, level, lv)))
            return Zo_FightDataStatus.Failed;
        m_LevelCfgDetailList = fc.m_CF2_2_LevelCfg?.GetLvCfgList(level.id);
        if (!StockKitchen(level, worldId, kitchen, lv, star))
            return Zo_FightDataStatus.Failed;

        fc.CountFoodMergeConfig();
        InitUsingItemList(worldId, kitchen, lv, itemList);
        return Zo_FightDataStatus.Success;
    }

    /// <summary>Gives every device the row of its present level; false if one has none.</summary>
    public bool ReadDeviceRows()
    {
        foreach (var device in m_DeviceList)
        {
            // A missing device table also gives null here, so it is reported as a missing row.
            device.Cfg = _tables.m_CF3_Device?.GetDeviceByIdLv(device.Id, device.Lv);
            if (device.Cfg == null)
                return Refuse($"设备配置数据未找到！{device.Id}-{device.Lv}");
        }
        return true;
    }

    public void OnInitFoodBeforeStartFight(int deviceId, int foodId)
    {
        // This asks for a free storage slot, so a device with no room ends in the same error as an
        // unknown id.
        if (FindDeviceToolStorage(deviceId, true)?.m_Device is not { } device)
        {
            ZoDebug.LogError($"OnInitFoodBeforeStartFight,设备{deviceId}未找到");
            return;
        }
        if (device.AddFood(foodId, 1, false) is not { } tool)
            return;
        // A food that can burn goes straight to the stage where it does; any other is simply done.
        tool.Status = tool.m_Food?.CanCooking2 == true ? Zo_DeviceTool_Status.Cooking2 : Zo_DeviceTool_Status.Cooking1_Done;
        tool.OnUpdate(_tables, PlacedFoodFirstStep);
    }

    public void OnInitCustomerBeforeStartFight(int positionId, float patience, int food1, int food2, int food3)
    {
        var customer = new Zo_Customer { Index = -1 };
        customer.SetOrder(food1, food2, food3);
        Admit(customer, positionId);
        customer.InitToWaitOrder(patience);
        // A customer placed in advance uses up one of the goal's customers, while m_RealModeValue
        // keeps the full number: with a goal of 20 and two placed, the values are 18 and 20.
        // ReadGoal would overwrite this, hence the call after Init.
        m_CurrentModeValueInt--;
    }

    /// <summary>
    /// Returns false so that a check can log its reason and fail in a single return expression.
    /// </summary>
    private bool Refuse(string reason)
    {
        ZoDebug.LogError($"[{_levelName}],{reason}");
        return false;
    }

    private bool ReadGoal(CF2_1 level)
    {
        if (IsTimeMode)
            m_CurrentModeValueFloat = level.m1_Real + ClockHeadStart;
        else if (IsCustomerMode)
            m_CurrentModeValueInt = m_RealModeValue = level.m1_Real;
        else
            return Refuse($"配置模式数据错误！{level.m}");
        m_CurrentTargetValueMax = level.t1_Real;
        return true;
    }

    private bool ReadParameters(CF1.Helper parameters, CF2_1 level, int lv)
    {
        // Only the table's number is divided by unit; the fallback is returned as it stands and
        // must already be in the target unit. With a unit of 1000, a p1 of 2500 gives 2.5, and a
        // missing row with fallback 2 gives 2.
        float Value(Enum_CF1_p kind, int fallback, float unit = 1)
        {
            if (parameters.GetCfg(kind) is { } row)
                return row.p1 / unit;
            ZoDebug.LogWarning($"[{_levelName}],{kind} - 配置数据未找到！使用默认值{fallback}");
            return fallback;
        }

        CookPriceFood = (int)Value(KitchenParam.DishValue, DefaultCookPrice);
        CookPriceGood = (int)Value(KitchenParam.LikeValue, DefaultCookPrice);
        CustomerOrderTriggerCD = Value(KitchenParam.HurryCooldown, DefaultHurryCooldownSeconds, unit: 1000);
        CustomerOrderTriggerPatience = Value(KitchenParam.HurryWindow, 0, unit: 1000);
        m_FoodGuide1List = parameters.GetGuide1ListbyLv(lv);
        m_FoodGuide2List = parameters.GetGuide2ListbyLv(lv);
        return ReadPatience(parameters, level) && ReadArrivals(parameters, level);
    }

    private bool ReadPatience(CF1.Helper parameters, CF2_1 level)
    {
        if ((CfgMode1 = parameters.GetParam1(level.h1)) is not { } patience)
            return Refuse("关卡耐心难度配置数据未找到！");
        PatienceSeconds = patience.p2;
        // p3 and p4 are percentages of p2. Multiplying first matters in whole-number division: 45
        // at 50 percent is 2250 / 100 = 22, whereas 50 / 100 alone would be 0.
        PatienceGoodSeconds = patience.p2 * patience.p3 / 100;
        PatienceFoodSeconds = patience.p2 * patience.p4 / 100;
        PatienceOverflow = patience.p5 == 1;

        // Unlike the patience row, this one may be missing: the error is logged, Cook2TimeSeconds
        // keeps its value and the level still loads.
        if (parameters.GetOvercookParam(level.h1a) is { } burning)
            Cook2TimeSeconds = burning.p2;
        else
            ZoDebug.LogError($"[{_levelName}],关卡烤糊难度星级{level.h1a}配置数据未找到！");
        return true;
    }

    private bool ReadArrivals(CF1.Helper parameters, CF2_1 level)
    {
        if ((CfgMode2 = parameters.GetParam2(level.h2)) is not { } arrivals)
            return Refuse("关卡顾客刷新难度配置数据未找到！");

        // This is the cached row: a later level without a delay of its own inherits this one.
        if (parameters.GetFirstCustomer(level.h11) is { } first)
            arrivals.p4 = first.p2;

        var speed = parameters.GetCustomerSpeedCfg(level.h21);
        (_CustomerSpeedMin, _CustomerSpeedMax) = (speed?.p2 ?? DefaultSpeedMin, speed?.p3 ?? DefaultSpeedMax);
        CfgMode3 = parameters.GetParam3(level.h3) ?? [];
        CfgMode4 = parameters.GetParam3(level.h4) ?? [];
        // Either pool may be empty, but not both, or there would be no customer groups to draw on.
        return CfgMode3.Count + CfgMode4.Count > 0 || Refuse("关卡顾客固定/随机池配置数据未找到！");
    }

    private bool StockKitchen(CF2_1 level, int worldId, int kitchen, int lv, int star)
    {
        // If any of these three tables is missing, nothing is stocked and the level is not refused
        // for it.
        if (_tables is not { m_CF1_Cfg: { } parameters, m_CF2_1_Level: { } levels, m_CF3_Device: not null })
            return true;

        foreach (var row in parameters.InitialDevices)
            AddDevice(row.p1, row.p2);
        // Replays all unlocks up to this point: for level 3, star 2, those are the rows of levels
        // 1 and 2 at any star and of level 3 at stars 1 and 2. It must follow the initial devices,
        // because SetDeviceLvById keeps a higher level already set, whereas AddDevice would list a
        // known id twice.
        foreach (var row in levels.data.Where(row => row.lv < lv || (row.lv == lv && row.s <= star)))
            row.UnlockDeviceList?.ForEach(device => SetDeviceLvById(device, 1));
        if (star == 1)
            level.UnlockDeviceList?.ForEach(device => GUserFightData.Instance.SetUpgradeEffect(worldId, kitchen, device));

        foreach (var row in parameters.InitialFoods)
            AddFoodLevel(row.p1, row.p2);
        // Foods without an initial row join at level 1. The filter runs lazily, item by item, so
        // an id found twice in the table is added once.
        foreach (var food in _tables.m_CF4_Food?.data.Where(food => !m_Foods.ContainsKey(food.id)) ?? [])
            AddFoodLevel(food.id, 1);
        // Comes last, since the rows depend on the full device list and on the levels set above.
        return ReadDeviceRows();
    }
}
