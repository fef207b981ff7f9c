namespace LadleLane.Generate;

/// <summary>A round of the endless challenge in the pancake cafe.</summary>
internal sealed class EndlessPancakes : PancakeCafe
{
    public EndlessPancakes() => ClearLevels();

    public override KitchenPlan Plan { get; } = KitchenPlan.EndlessRound(world: 1, kitchen: 1);
}
