namespace LadleLane.Game;

/// <summary>Bumps the bar's diamond.</summary>
public class CurrencyBar_DiamondAni : CurrencyBar_IconAni;
