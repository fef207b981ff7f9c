namespace LadleLane.Game;

/// <summary>A flying season star.</summary>
public class ZoStarAni : ZoIconAni;
