namespace LadleLane.Game;

/// <summary>Marks where diamonds fly to.</summary>
public class CurrencyDiamondIcon : Component;
