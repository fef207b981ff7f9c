namespace LadleLane.Generate;

/// <summary>The Yumbo fair's pancake stall, kitchen 1 of the seasons.</summary>
internal sealed class YumboFairKitchen : PancakeCafe
{
    public YumboFairKitchen() => ClearLevels();

    public override KitchenPlan Plan { get; } = KitchenPlan.SeasonKitchen(1);
}
