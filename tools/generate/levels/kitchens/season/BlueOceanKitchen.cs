namespace LadleLane.Generate;

/// <summary>The Blue ocean's beach grill, kitchen 2 of the seasons.</summary>
internal sealed class BlueOceanKitchen : BurgerDiner
{
    public BlueOceanKitchen() => ClearLevels();

    public override KitchenPlan Plan { get; } = KitchenPlan.SeasonKitchen(2);
}
