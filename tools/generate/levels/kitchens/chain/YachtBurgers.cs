namespace LadleLane.Generate;

/// <summary>The yacht's deck kitchen that serves the dishes of the burger diner: twenty levels in four stages.</summary>
internal sealed class YachtBurgers : BurgerDiner
{
    public YachtBurgers() => ClearLevels();

    public override KitchenPlan Plan { get; } = new(World: 900, Kitchen: 2, Levels: YachtDataManager.LevelCount)
    {
        Kind = LevelKind.Yacht, Difficulty = (0.3, 0.7), Looks = [1, 3, 5, 7, 9, 11, 14],
    };
}
