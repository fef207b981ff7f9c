namespace LadleLane.Generate;

/// <summary>A round of the endless challenge in the burger diner.</summary>
internal sealed class EndlessBurgers : BurgerDiner
{
    public EndlessBurgers() => ClearLevels();

    public override KitchenPlan Plan { get; } = KitchenPlan.EndlessRound(world: 1, kitchen: 2);
}
