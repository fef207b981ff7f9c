using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>What is fixed about a kitchen during a level, as far as planning needs it: slots, levels and stack limits.</summary>
internal sealed class KitchenModel
{
    private readonly Dictionary<int, int> _stackLimits = [];
    private readonly Zo_FightLvMono _templates;

    /// <param name="devices">The level's devices in the rules engine's order, with their slot views in template order.</param>
    public KitchenModel(Zo_FightConfig tables, Zo_FightLvMono templates, Func<int, int> foodLevel,
        IEnumerable<(int Id, int Level, IEnumerable<Zo_MonoDeviceTool> Views)> devices)
    {
        (Tables, this._templates, FoodLevel) = (tables, templates, foodLevel);
        tables.CountFoodMergeConfig();
        foreach (var (id, level, views) in devices)
        {
            int first = Slots.Count;
            Slots.AddRange(views.Select(view => new Slot(id, view.m_Order,
                view.GetComponentInChildren<Zo_MonoDevice_Storage>(true) != null)));
            int[] slots = [.. Enumerable.Range(first, Slots.Count - first)];
            var row = tables.m_CF3_Device!.GetDeviceByIdLv(id, level)!;
            Devices[id] = new Device(level, row, tables.IsScripted(id), slots, [.. slots.OrderBy(slot => Slots[slot].Order)]);
        }
        SlotsByOrder = [.. Enumerable.Range(0, Slots.Count).OrderBy(slot => Slots[slot].Order)];
        Recipes = tables.m_CF5_Craft!.data
            .Where(recipe => recipe.did <= 0
                || (Devices.TryGetValue(recipe.did, out var cooker) && (recipe.dv == 0 || recipe.dv == cooker.Level)))
            .ToLookup(recipe => recipe.f1);
    }

    public Zo_FightConfig Tables { get; }

    public Func<int, int> FoodLevel { get; }

    public List<Slot> Slots { get; } = [];

    public int[] SlotsByOrder { get; }

    public Dictionary<int, Device> Devices { get; } = [];

    /// <summary>The recipes that work at the devices' levels, by the food that goes in.</summary>
    public ILookup<int, CF5> Recipes { get; }

    public static KitchenModel Of(Zo_FightManager level)
    {
        var rules = level.FightData!;
        return new KitchenModel(level.FightConfig!, level.FightMono!.m_FightLvMono!, rules.GetFoodLvById,
            rules.m_DeviceList.Select(device => (device.Id, device.Lv, device.m_ToolList.Select(tool => tool.m_ToolObject!))));
    }

    public int DeviceLevel(int id) => Devices.GetValueOrDefault(id)?.Level ?? 0;

    public int[] SlotsOf(int device) => Devices.GetValueOrDefault(device)?.Slots ?? [];

    public int[] OrderedSlotsOf(int device) => Devices.GetValueOrDefault(device)?.SlotsByOrder ?? [];

    public CF4 Food(int id) => Tables.GetFoodCfgById(id)!;

    public bool CountsAs(int food, int dish) => food > 0 && (food == dish || Tables.m_VisualConfig?.GetVisualFoodServe(food) == dish);

    /// <summary>How high the food stacks by its upgrade; 0 if its frame is not stackable.</summary>
    public int StackLimit(int food)
    {
        if (_stackLimits.TryGetValue(food, out int known))
            return known;
        int frame = Tables.m_VisualConfig?.GetVisualFoodExtends(food)?.p2 ?? food;
        bool stackable = _templates.GetFoodById(frame)?.GetComponent<Zo_MonoFood>()?.Stackable == true;
        return _stackLimits[food] = stackable ? Zo_Food.MaxSize(Tables, food) : 0;
    }

    /// <summary>How high the food stacks by the scripts.</summary>
    public int ScriptedStackLimit(int food) =>
        Tables.m_VisualConfig is not { } scripts ? 0
        : scripts.GetVisualFoodStackLinkDeviceLv(food) is > 0 and var device ? DeviceLevel(device)
        : scripts.GetVisualFoodStackLinkFoodLv(food) is > 0 and var other ? FoodLevel(other)
        : 0;

    public sealed record Slot(int Device, int Order, bool Holds);

    public sealed record Device(int Level, CF3 Row, bool IsScripted, int[] Slots, int[] SlotsByOrder);
}
