namespace LadleLane.Engine;

/// <summary>
/// Declares that a node and all below it are meant to lie over their neighbours, as a badge, a mark or an overlay does,
/// so that a check of the screen's layout does not count it as crowding or covering them.
/// </summary>
public sealed class LaysOver : Component
{
    /// <summary>Lies over only what belongs to its parent, as a level's stars lie over their own marker and not over the next level's number.</summary>
    public bool OwnOnly;

    /// <summary>Still leaves every <see cref="Heading"/> clear, as a toast that passes over a dialog must leave its title and tabs readable.</summary>
    public bool SparesHeadings;
}
