namespace LadleLane.Game;

/// <summary>Marks where season stars fly to.</summary>
public class CurrencyStarIcon : Component;
