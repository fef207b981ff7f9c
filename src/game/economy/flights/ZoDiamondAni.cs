namespace LadleLane.Game;

/// <summary>A flying diamond.</summary>
public class ZoDiamondAni : ZoIconAni;
