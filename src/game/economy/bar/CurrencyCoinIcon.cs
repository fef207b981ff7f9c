namespace LadleLane.Game;

/// <summary>Marks where coins fly to.</summary>
public class CurrencyCoinIcon : Component;
