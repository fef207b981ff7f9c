namespace LadleLane.Game;

/// <summary>How many of a food a test player has.</summary>
public sealed record Zo_AIFood(int FoodID, int Count);
