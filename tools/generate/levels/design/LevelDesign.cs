namespace LadleLane.Generate;

/// <summary>What a design fixes of one star grade of a level; the generator chooses the rest.</summary>
internal sealed class LevelDesign
{
    public Enum_CF2_1_m? Mode { get; private set; }
    public int? Length { get; private set; }
    public Enum_CF2_1_t? Target { get; private set; }
    public Enum_CF2_1_lc? Condition { get; private set; }

    /// <summary>What is in place at the start, without the id of the level row.</summary>
    public List<CF2_2> Placed { get; } = [];

    /// <summary>Customer rows that come before the shuffled ones.</summary>
    public List<CF1> Opening { get; } = [];

    /// <summary>The new-dish guide, without its level number.</summary>
    public List<CF1> Guide { get; } = [];

    public LevelDesign Customers(int? count = null) => Set(() => (Mode, Length) = (LevelGoal.CustomerMode, count));

    public LevelDesign Seconds(int? count = null) => Set(() => (Mode, Length) = (LevelGoal.TimeMode, count));

    public LevelDesign For(Enum_CF2_1_t target) => Set(() => Target = target);

    public LevelDesign Forbid(Enum_CF2_1_lc condition) => Set(() => Condition = condition);

    public LevelDesign Waiting(int position, int patience, int dish1, int dish2 = 0, int dish3 = 0) => Set(() =>
        Placed.Add(new CF2_2 { p = (int)Enum_CF2_2_p.店铺内顾客点菜, p1 = position, p2 = patience, p3 = dish1, p4 = dish2, p5 = dish3 }));

    public LevelDesign Ready(int device, int food) => Set(() =>
        Placed.Add(new CF2_2 { p = (int)Enum_CF2_2_p.默认烹饪设备内的食物, p1 = device, p2 = food }));

    /// <summary>Customers with a fixed order; gap and speed are drawn unless given.</summary>
    public LevelDesign First(int dish1, int dish2 = 0, int repeats = 1, int gap = 0, int speed = 0) => Set(() =>
        Opening.Add(new CF1 { p2 = gap, p3 = speed, p4 = dish1, p5 = dish2, p7 = repeats }));

    /// <summary>
    /// A forced step: the guide says the text and points at a device or a food until it is tapped, or the awaited food appears.
    /// </summary>
    public LevelDesign Teach(int text, int device = 0, int food = 0, int until = 0) => Set(() =>
        Guide.Add(new CF1 { p = (int)KitchenParam.StrongGuide, p2 = device, p3 = food, p4 = text, p6 = until == 0 ? 1 : 0, p7 = until }));

    /// <summary>A light step: a pointer rests on a device or a food while play goes on.</summary>
    public LevelDesign Point(int device = 0, int food = 0) => Set(() =>
        Guide.Add(new CF1 { p = (int)KitchenParam.WeakGuide, p2 = device, p3 = food, p8 = 1 }));

    private LevelDesign Set(Action change)
    {
        change();
        return this;
    }
}
