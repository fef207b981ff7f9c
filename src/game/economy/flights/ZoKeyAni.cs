namespace LadleLane.Game;

/// <summary>A flying key.</summary>
public class ZoKeyAni : ZoIconAni;
