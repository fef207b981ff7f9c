namespace LadleLane.Game;

/// <summary>How many of a dish a test player owes.</summary>
public sealed record Zo_AIOrder(int FoodID, int Count);
