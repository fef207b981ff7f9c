namespace LadleLane.Generate;

/// <summary>The Thanksgiving's farm kitchen, kitchen 4 of the seasons.</summary>
internal sealed class ThanksgivingKitchen : BurgerDiner
{
    public ThanksgivingKitchen() => ClearLevels();

    public override KitchenPlan Plan { get; } = KitchenPlan.SeasonKitchen(4);
}
