namespace LadleLane.Game;

/// <summary>Bumps the bar's heart of unlimited stamina.</summary>
public class CurrencyBar_UnlimitedThewAni : CurrencyBar_IconAni;
