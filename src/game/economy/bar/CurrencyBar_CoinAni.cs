namespace LadleLane.Game;

/// <summary>Bumps the bar's coin.</summary>
public class CurrencyBar_CoinAni : CurrencyBar_IconAni;
