namespace LadleLane.Generate;

/// <summary>Where a kitchen's levels belong, how many there are and how hard they get.</summary>
internal sealed record KitchenPlan(int World, int Kitchen, int Levels)
{
    public LevelType Kind { get; init; } = LevelKind.Main;

    /// <summary>The difficulty, from 0 to 1, of the first and the last level's first star.</summary>
    public (double First, double Last) Difficulty { get; init; } = (0.2, 0.7);

    /// <summary>The customer looks; empty leaves the choice to the kitchen of the same numbers, or to the default.</summary>
    public int[] Looks { get; init; } = [];

    /// <summary>The first level that suggests an upgrade; each later one suggests the next.</summary>
    public int FirstTip { get; init; } = 2;

    /// <summary>The first level that may have a lose condition.</summary>
    public int FirstCondition { get; init; } = 3;

    /// <summary>The level every device and food has at least, for the events that know no upgrades.</summary>
    public int MinimumLevel { get; init; } = 1;

    /// <summary>Everything is there from the first level, whatever the devices say.</summary>
    public bool AllUnlocked { get; init; }

    public int Stars => Kind == LevelKind.Main ? Zo_FightConfig.MaxStar : 1;

    public bool HasUpgrades => Kind is not (LevelKind.DiningCar or LevelKind.Endless);

    /// <summary>Only these events draw a row's random values.</summary>
    public bool IsRandom => Kind is LevelKind.Season or LevelKind.Endless;

    /// <summary>A round of the endless challenge, whose players have finished the campaign: a full kitchen, and a brisk start.</summary>
    public static KitchenPlan EndlessRound(int world, int kitchen) => new(world, kitchen, EndlessChallengeDataManager.LevelsPerRound)
    {
        Kind = LevelKind.Endless, AllUnlocked = true, MinimumLevel = 3, Difficulty = (0.45, 0.8),
    };

    /// <summary>
    /// A season's kitchen: its chain of levels, then a few more from which its endless levels are drawn. A row's id is its level, so
    /// that the chain's rows and the drawn ones part at <see cref="SeasonActivityDataManager.LevelCount"/>.
    /// </summary>
    public static KitchenPlan SeasonKitchen(int kitchen) => new(Season.World, kitchen, SeasonActivityDataManager.LevelCount + SeasonDrawnLevels)
    {
        Kind = LevelKind.Season, Difficulty = (0.2, 0.7), Looks = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12],
    };

    private const int SeasonDrawnLevels = 10;
}
