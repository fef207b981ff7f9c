namespace LadleLane.Generate;

/// <summary>A dish on the menu: the devices it needs, the taps it takes with the serving, and its cards in the deck of orders.</summary>
internal sealed record DishDesign(int Food, int[] Needs, int Taps, int Cards)
{
    /// <summary>The cards stand for any dish of the kitchen, unlocked or not; <see cref="Food"/> only estimates their price.</summary>
    public bool IsAny { get; init; }
}
