namespace LadleLane.Game;

/// <summary>Marks where stamina flies to.</summary>
public class CurrencyThewIcon : Component;
