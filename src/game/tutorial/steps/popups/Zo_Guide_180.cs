namespace LadleLane.Game;

/// <summary>The plates are upgraded.</summary>
public sealed class Zo_Guide_180() : BuyUpgradeStep(180);
