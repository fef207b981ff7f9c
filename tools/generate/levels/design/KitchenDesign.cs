namespace LadleLane.Generate;

/// <summary>A kitchen's devices, foods, menu and upgrades, and what is special about its levels. Every subclass is generated.</summary>
internal abstract partial class KitchenDesign
{
    private const double PriceRisePerLevel = 0.3;

    private static readonly int[] _oneSlot = [1, 1, 1];

    private readonly Dictionary<(int Level, int Star), LevelDesign> _levels = [];

    public abstract KitchenPlan Plan { get; }

    public List<DeviceDesign> Devices { get; } = [];
    public List<CF4> Foods { get; } = [];
    public List<CF5> Recipes { get; } = [];
    public List<DishDesign> Menu { get; } = [];

    /// <summary>In the order the levels suggest them.</summary>
    public List<UpgradeDesign> Upgrades { get; } = [];

    /// <summary>Foods that start above level 1.</summary>
    public Dictionary<int, int> InitialFoodLevels { get; } = [];

    public DeviceDesign Device(int id) => Devices.Single(device => device.Row.id == id);

    public LevelDesign Level(int level, int star = 1) =>
        _levels.TryGetValue((level, star), out var known) ? known : _levels[(level, star)] = new();

    public int Price(int food, Func<int, int> levelOf)
    {
        var row = Foods.Single(row => row.id == food);
        return row.MergeFoodList?.Sum(part => Price(part, levelOf)) ?? levelOf(food) switch { 2 => row.p2, 3 => row.p3, _ => row.p1 };
    }

    /// <summary>For an event that takes a kitchen over: forgets what was said about single levels.</summary>
    protected void ClearLevels() => _levels.Clear();

    /// <summary>A device the player works by hand; with <paramref name="makes"/>, a tap on it makes that food.</summary>
    protected CF3 Manual(int id, int[]? slots = null, int makes = 0, int from = 1)
    {
        var row = new CF3 { id = id, lv = 1, f = makes > 0 ? $"{makes}" : "" };
        Devices.Add(new DeviceDesign(row, from, slots ?? _oneSlot));
        return row;
    }

    /// <summary>A device that refills itself, always or only while another has room.</summary>
    protected CF3 Automatic(int id, int[]? slots, int makes, int from = 1, int untilFull = 0)
    {
        var row = Manual(id, slots, makes, from);
        (row.m, row.m1) = ((int)(untilFull > 0 ? Enum_CF3_m.自动烹饪直到_设备ID1满 : Enum_CF3_m.自动全部单独烹饪), untilFull);
        return row;
    }

    /// <summary>Any food. A price rises with the food's level.</summary>
    protected CF4 Food(int id, int price = 0, int sound = 0, string effect = "", bool bin = false)
    {
        int At(int level) => price == 0 ? 0 : price + (level - 1) * Math.Max(1, (int)Math.Round(price * PriceRisePerLevel));

        var row = new CF4 { id = id, p1 = At(1), p2 = At(2), p3 = At(3), cs = sound, cef = effect, t = bin ? 1 : 0 };
        Foods.Add(row);
        return row;
    }

    /// <summary>Lets a food spoil into another, which can only be thrown away.</summary>
    protected void Spoils(CF4 food, int into, int sound = CookingSound.Burnt, string effect = FoodEffect.Smoke)
    {
        (food.d, food.t) = (into, 1);
        Food(into, 0, sound, effect, bin: true);
    }

    /// <summary>Puts a food on the menu once all the devices it needs are unlocked.</summary>
    protected CF4 Dish(CF4 food, int taps, int cards, params int[] needs)
    {
        food.s = 1;
        Menu.Add(new DishDesign(food.id, needs, taps, cards));
        return food;
    }

    /// <summary>A dish made of a dish on the menu and toppings, each of which takes a tap on the device that makes it.</summary>
    protected CF4 Topped(int id, int dish, params int[] toppings)
    {
        var plain = Menu.Single(entry => entry.Food == dish);
        var dispensers = toppings.Select(topping => Devices.First(device => device.Row.f == $"{topping}").Row.id);
        var row = Food(id, bin: true);
        row.r = string.Join(';', toppings.Append(dish).Order());
        return Dish(row, plain.Taps + toppings.Length, toppings.Length == 1 ? 2 : 1, [.. plain.Needs, .. dispensers]);
    }

    /// <summary>A recipe. Times and counts are one value for all device levels or one for each; no time is instant.</summary>
    protected void Recipe(int input, int device, int result, int[]? milliseconds = null, int[]? count = null, int to = 0)
    {
        (milliseconds, count) = (milliseconds ?? [0], count ?? [1]);
        int rows = Math.Max(milliseconds.Length, count.Length);
        for (int i = 0; i < rows; i++)
        {
            Recipes.Add(new CF5
            {
                id = Recipes.Count + 1, f1 = input, did = device, dv = rows > 1 ? i + 1 : 0, fr = result, td = to,
                ts1 = milliseconds[i % milliseconds.Length], frc = count[i % count.Length],
            });
        }
    }

    /// <summary>An upgrade that opens with the device <paramref name="gate"/>, by default the first it raises.</summary>
    protected void Upgrade(int id, int name, int[] devices, int[]? foods = null, int gate = 0, int stacks = 0) =>
        Upgrades.Add(new UpgradeDesign(id, name, gate > 0 ? gate : devices[0], devices, foods ?? [], stacks));
}
