namespace LadleLane.Game;

/// <summary>Bumps the bar's heart.</summary>
public class CurrencyBar_ThewAni : CurrencyBar_IconAni;
