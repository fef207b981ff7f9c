namespace LadleLane.Game;

/// <summary>A step of a test player's automatic merge.</summary>
public sealed record CD99AICraftOrder(int foodId, int needFoodId, int deviceId, bool Exit);
