namespace LadleLane.Game;

/// <summary>A flying coin.</summary>
public class ZoCoinAni : ZoIconAni;
