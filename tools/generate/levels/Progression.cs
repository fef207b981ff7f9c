namespace LadleLane.Generate;

/// <summary>What a player who follows the tips has at each level: devices, dishes and upgrades.</summary>
internal sealed class Progression
{
    private readonly KitchenDesign _design;
    private readonly List<(int Level, UpgradeDesign Upgrade, int Star)> _tips = [];

    public Progression(KitchenDesign design)
    {
        this._design = design;
        for (int level = design.Plan.FirstTip; level <= design.Plan.Levels && design.Plan.HasUpgrades; level++)
        {
            var open = design.Upgrades.Where(upgrade => UnlockLevel(upgrade.Gate) < level
                && StarAt(upgrade, level) < Zo_FightConfig.MaxStar);
            if (open.MinBy(upgrade => StarAt(upgrade, level)) is { } next)
                _tips.Add((level, next, StarAt(next, level)));
        }
    }

    public int UnlockLevel(int device) => _design.Plan.AllUnlocked ? 1 : _design.Device(device).From;

    public IEnumerable<int> DevicesUnlockedAt(int level) =>
        _design.Devices.Select(device => device.Row.id).Where(id => UnlockLevel(id) == level);

    public List<DishDesign> MenuAt(int level) => _design.Menu.FindAll(dish => dish.Needs.All(device => UnlockLevel(device) <= level));

    /// <summary>The tips of a level, as the level table writes them.</summary>
    public string TipsAt(int level) =>
        string.Join(';', _tips.Where(tip => tip.Level == level).Select(tip => $"{tip.Upgrade.Id}_{tip.Star}"));

    /// <summary>The level that suggests going beyond that star; past the last level if none does.</summary>
    public int TipLevel(UpgradeDesign upgrade, int star) =>
        _tips.Find(tip => tip.Upgrade == upgrade && tip.Star == star) is { Level: > 0 } found ? found.Level : _design.Plan.Levels + 1;

    public int Price(int food, int level) => _design.Price(food, part => FoodLevel(part, level));

    private int FoodLevel(int food, int level) => _design.Upgrades.Where(upgrade => upgrade.Foods.Contains(food))
        .Select(upgrade => StarAt(upgrade, level))
        .Append(_design.InitialFoodLevels.GetValueOrDefault(food))
        .Append(_design.Plan.MinimumLevel)
        .Max();

    private int StarAt(UpgradeDesign upgrade, int level) => 1 + _tips.Count(tip => tip.Upgrade == upgrade && tip.Level <= level);
}
