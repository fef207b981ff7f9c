namespace LadleLane.Generate;

/// <summary>The music festival's food truck, kitchen 3 of the seasons.</summary>
internal sealed class MusicFestivalKitchen : PancakeCafe
{
    public MusicFestivalKitchen() => ClearLevels();

    public override KitchenPlan Plan { get; } = KitchenPlan.SeasonKitchen(3);
}
