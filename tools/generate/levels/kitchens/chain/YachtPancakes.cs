namespace LadleLane.Generate;

/// <summary>The yacht's deck kitchen that serves the dishes of the pancake cafe: twenty levels in four stages.</summary>
internal sealed class YachtPancakes : PancakeCafe
{
    public YachtPancakes() => ClearLevels();

    public override KitchenPlan Plan { get; } = new(World: 900, Kitchen: 1, Levels: YachtDataManager.LevelCount)
    {
        Kind = LevelKind.Yacht, Difficulty = (0.3, 0.7), Looks = [2, 4, 6, 8, 10, 12],
    };
}
