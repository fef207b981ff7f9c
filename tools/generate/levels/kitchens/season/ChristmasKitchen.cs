namespace LadleLane.Generate;

/// <summary>The Christmas's snowy lodge, kitchen 5 of the seasons.</summary>
internal sealed class ChristmasKitchen : PancakeCafe
{
    public ChristmasKitchen() => ClearLevels();

    public override KitchenPlan Plan { get; } = KitchenPlan.SeasonKitchen(5);
}
