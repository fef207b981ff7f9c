namespace LadleLane.Generate;

/// <summary>The dining car's five levels in the burger diner.</summary>
internal sealed class DiningCarBurgers : BurgerDiner
{
    public DiningCarBurgers() => ClearLevels();

    public override KitchenPlan Plan { get; } = new(World: 1, Kitchen: 2, Levels: DiningCarDataManager.LevelCount)
    {
        Kind = LevelKind.DiningCar, AllUnlocked = true, MinimumLevel = 2, Difficulty = (0.3, 0.6),
    };
}
