namespace LadleLane.Game;

/// <summary>Marks a node that belongs to a distribution channel.</summary>
public class ZoDazizedChannel : Component;
