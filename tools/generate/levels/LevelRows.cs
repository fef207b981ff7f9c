/*
 * Turns a kitchen's design into level rows, start placements and parameter rows, all while the
 * constructor runs. For each level and star, Build takes what the design fixes, fills in the rest
 * from a Difficulty, and passes the row to SetCustomers and then to SetTarget, which needs the
 * arrival gap the former returns. Settings go into Parameters, and the row keeps only their keys.
 * SetTarget also notes what each level's first star earns, from which Income answers later.
 */
using static LadleLane.Game.LevelGoal;

namespace LadleLane.Generate;

/// <summary>Makes a kitchen's level rows: goals take turns, and each target is a share of what the level's customers will order.</summary>
internal sealed class LevelRows
{
    private const int HardEvery = 10, ConditionEvery = 3, RowsPerLevel = 10;
    private const int FirstCustomerSeconds = 1, HurrySeconds = 1, MinGapSeconds = 2;

    /// <summary>The part of a timed level that goes to the first walk in and to orders that come too late to be finished.</summary>
    private const int DeadSeconds = 12;

    /// <summary>Likes need speed as well, so fewer are asked for.</summary>
    private const double LikeShare = 0.9;

    private const double RandomSpread = 1.1;

    /// <summary>
    /// Build moves on one entry per level and two per star: level 1 uses entries 0, 2 and 4 for
    /// stars 1 to 3.
    /// </summary>
    private static readonly (Enum_CF2_1_m Mode, Enum_CF2_1_t Target)[] _goals =
    [
        (CustomerMode, Coins), (TimeMode, Coins), (CustomerMode, Dishes), (CustomerMode, Likes),
        (TimeMode, Dishes), (CustomerMode, Coins), (TimeMode, Likes),
    ];

    private readonly KitchenDesign _design;
    private readonly Progression _progress;
    /// <summary>
    /// First-star earnings by level. Income still finds a neighbour one past the last level, which
    /// is what Progression.TipLevel returns when no level gives the tip.
    /// </summary>
    private readonly Dictionary<int, double> _income = [];

    public LevelRows(KitchenDesign design, Progression progress)
    {
        (this._design, this._progress) = (design, progress);
        AddEquipment();
        for (int level = 1; level <= Plan.Levels; level++)
        {
            // Only the first star's design supplies the guide, as Level defaults to star 1.
            Parameters.Guide(level, design.Level(level).Guide);
            for (int star = 1; star <= Plan.Stars; star++)
                Rows.Add(Build(level, star));
        }
    }

    public List<CF2_1> Rows { get; } = [];

    public List<CF2_2> Details { get; } = [];

    public ParameterRows Parameters { get; } = new();

    private KitchenPlan Plan => _design.Plan;

    /// <summary>What the first star of a level around there earns; the mean of a few levels, as their goals pay differently.</summary>
    public double Income(int level) => _income.Where(entry => Math.Abs(entry.Key - level) <= 1).Average(entry => entry.Value);

    private void AddEquipment()
    {
        foreach (int device in _progress.DevicesUnlockedAt(1))
            Parameters.Add(KitchenParam.InitialDeviceLevel, device, 1);
        foreach (var (food, level) in _design.InitialFoodLevels)
            Parameters.Add(KitchenParam.InitialFoodLevel, food, level);
        // A device or food named by several upgrades still gets one row, since Add ignores a taken
        // key.
        foreach (var upgrade in _design.Upgrades.Where(_ => Plan.MinimumLevel > 1))
        {
            Array.ForEach(upgrade.Devices, device => Parameters.Add(KitchenParam.MinimumDeviceLevel, device, Plan.MinimumLevel));
            Array.ForEach(upgrade.Foods, food => Parameters.Add(KitchenParam.MinimumFoodLevel, food, Plan.MinimumLevel));
        }
    }

    private CF2_1 Build(int level, int star)
    {
        var fixedPart = _design.Level(level, star);
        bool hard = Plan.Kind == LevelKind.Main && level % HardEvery == 0;
        var difficulty = Difficulty.Of(Plan, level, star, hard);
        var (mode, target) = _goals[(level - 1 + (star - 1) * 2) % _goals.Length];
        // Outside a season, level 3 with star 2 gets id 32; a season has one star, so the level
        // alone is unique.
        var row = new CF2_1
        {
            id = Plan.Kind == LevelKind.Season ? level : level * RowsPerLevel + star, lv = level, s = star, lt = hard ? 1 : 0,
            m = (int)(fixedPart.Mode ?? mode), t = (int)(fixedPart.Target ?? target),
            lc = (int)(fixedPart.Condition ?? Condition(level, star, difficulty)),
            h1 = Parameters.Patience(difficulty.PatienceSeconds, overflows: difficulty.Value < 0.15),
            h1a = Parameters.Seconds(KitchenParam.BurnTime, difficulty.BurnSeconds),
            h11 = Parameters.Seconds(KitchenParam.FirstCustomer, FirstCustomerSeconds),
            h21 = Parameters.Range(KitchenParam.Speed, 8, 18),
            h12 = HurrySeconds,
        };
        // The mode is read back from the row because a design may have overruled the one whose
        // turn it was.
        row.m1 = fixedPart.Length ?? (row.m_enum == TimeMode ? difficulty.Seconds : difficulty.Customers);
        if (star == 1)
        {
            // Level 1 lists no unlocks, as AddEquipment has already entered its devices as initial
            // ones.
            row.u1 = level > 1 ? string.Join(';', _progress.DevicesUnlockedAt(level)) : "";
            row.up1 = _progress.TipsAt(level);
            row.up = row.up1 == "" ? 0 : 1;
        }
        fixedPart.Placed.ForEach(detail => detail.id = row.id);
        Details.AddRange(fixedPart.Placed);

        var menu = _progress.MenuAt(level);
        SetTarget(row, fixedPart, difficulty, menu, SetCustomers(row, fixedPart, difficulty, menu));
        // Rounded up, so a length of 12 gives 13.2 and then 14.
        if (Plan.IsRandom)
            (row.m2, row.t2) = ((int)Math.Ceiling(row.m1 * RandomSpread), row.t1 + (row.t_enum == Coins ? 10 : 0));
        return row;
    }

    /// <summary>Every third row has a lose condition: single ones while the level is easy, then pairs, then all three.</summary>
    private Enum_CF2_1_lc Condition(int level, int star, Difficulty difficulty)
    {
        // Star 1 passes at levels 3, 6 and 9, star 3 at 4 and 7, star 2 at 5 and 8.
        if ((level + star) % ConditionEvery != 1 || level < Plan.FirstCondition)
            return Mishap.None;
        // Star 1 gets turn 2 at level 3, 0 at level 6 and 1 at level 9. The turn is added to an
        // enum value below, so it relies on the order of the enum's members.
        int turn = (level / ConditionEvery + star) % 3;
        return difficulty.Value switch
        {
            < 0.5 => Plan.IsRandom ? Enum_CF2_1_lc.随机一个 : Mishap.Angry + turn,
            < 0.75 => Plan.IsRandom ? Enum_CF2_1_lc.随机两个 : Enum_CF2_1_lc.生气_烤糊 + turn,
            _ => Plan.IsRandom ? Enum_CF2_1_lc.全随机 : Enum_CF2_1_lc.生气_烤糊_垃圾,
        };
    }

    /// <summary>Fills in the pools and the arrivals, and returns the mean seconds between two customers.</summary>
    private double SetCustomers(CF2_1 row, LevelDesign fixedPart, Difficulty difficulty, List<DishDesign> menu)
    {
        // The deck comes first because its key goes into the customer rows below. Levels with the
        // same menu share one deck.
        int deck = Parameters.Pool(KitchenParam.DishPool,
            menu.ConvertAll(dish => new CF1 { p2 = dish.IsAny ? 0 : dish.Food, p3 = dish.Cards }));
        row.h3 = Parameters.Pool(KitchenParam.CustomerPool, fixedPart.Opening);
        row.h4 = Parameters.Pool(KitchenParam.CustomerPool, [.. difficulty.Crowd.Select(dishes => new CF1 { p8 = deck, p9 = dishes })]);

        // At difficulty 0.2 the crowd averages 1.5 dishes and the pace is 0.74, so dishes of 3
        // taps give a gap of 6.08 seconds, written as 5 to 7. The mean of the rounded range is
        // returned, not the gap, so that targets match the arrivals in the table.
        double gap = difficulty.Crowd.Average() * Mean(menu, dish => dish.Taps) / difficulty.Pace;
        int shortest = Math.Max((int)Math.Round(gap - 1), MinGapSeconds);
        int longest = Math.Max((int)Math.Round(2 * gap - shortest), shortest + 1);
        row.h2 = Parameters.Range(KitchenParam.Arrivals, shortest, longest);
        return (shortest + longest) / 2.0;
    }

    private void SetTarget(CF2_1 row, LevelDesign fixedPart, Difficulty difficulty, List<DishDesign> menu, double gap)
    {
        List<int[]> fixedOrders =
        [
            .. fixedPart.Placed.Where(detail => detail.IsCustomer).Select(detail => new[] { detail.p3, detail.p4, detail.p5 }),
            .. fixedPart.Opening.SelectMany(first => Enumerable.Repeat(new[] { first.p4, first.p5 }, first.p7)),
        ];
        var fixedDishes = fixedOrders.SelectMany(order => order).Where(dish => dish > 0).ToList();
        // A timed level of 60 seconds with a gap of 6 counts 1 + 48 / 6 = 9 customers.
        int customers = row.m_enum == TimeMode ? 1 + (int)((row.m1 - DeadSeconds) / gap) : row.m1;

        // The crowd is listed smallest order first, so a last, incomplete round counts as the unluckiest shuffle.
        int drawn = Enumerable.Range(0, Math.Max(customers - fixedOrders.Count, 0)).Sum(i => difficulty.Crowd[i % difficulty.Crowd.Length]);
        int dishes = fixedDishes.Count + drawn;
        // Prices are those of a player who has followed the tips up to this level.
        double coins = fixedDishes.Sum(dish => _progress.Price(dish, row.lv))
            + drawn * Mean(menu, dish => _progress.Price(dish.Food, row.lv));

        // Targets round down, coins to a multiple of 5: 250 coins at a share of 0.686 ask for 170.
        // The earnings beside them are the whole amount, without the share.
        double share = difficulty.TargetShare;
        (row.t1, double earned) = row.t_enum switch
        {
            Dishes => ((int)(dishes * share), dishes * ParameterRows.CoinsPerDish),
            Likes => ((int)(customers * share * LikeShare), customers * ParameterRows.CoinsPerLike),
            _ => ((int)(coins * share / 5) * 5, coins),
        };
        // Stars are built in ascending order, so TryAdd keeps the first star's value.
        _income.TryAdd(row.lv, earned);
    }

    /// <summary>
    /// Weighted by cards: 3 taps on two cards and 4 taps on one give 10 / 3.
    /// </summary>
    private static double Mean(List<DishDesign> menu, Func<DishDesign, int> value) =>
        menu.Sum(dish => (double)value(dish) * dish.Cards) / menu.Sum(dish => dish.Cards);
}
