namespace LadleLane.Game;

/// <summary>The batter is upgraded.</summary>
public sealed class Zo_Guide_223() : BuyUpgradeStep(223);
