namespace LadleLane.Engine;

/// <summary>
/// Declares that a node and all below it are meant to lie over their neighbours, as a badge, a mark or an overlay does,
/// so that a check of the screen's layout does not count it as crowding or covering them.
/// </summary>
public sealed class LaysOver : Component;
