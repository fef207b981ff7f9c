namespace LadleLane.Engine;

/// <summary>
/// Marks a dialog's title or a tab: what tells the player where he is, which a node declared to lie over its neighbours
/// may be told to leave clear.
/// </summary>
public sealed class Heading : Component;
