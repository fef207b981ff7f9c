namespace LadleLane.Generate;

/// <summary>The dining car's five levels in the pancake cafe.</summary>
internal sealed class DiningCarPancakes : PancakeCafe
{
    public DiningCarPancakes() => ClearLevels();

    public override KitchenPlan Plan { get; } = new(World: 1, Kitchen: 1, Levels: DiningCarDataManager.LevelCount)
    {
        Kind = LevelKind.DiningCar, AllUnlocked = true, MinimumLevel = 2, Difficulty = (0.3, 0.6),
    };
}
