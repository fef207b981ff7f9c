namespace LadleLane.Game;

/// <summary>How far the player has come with one slot of a season's room.</summary>
public sealed class DecoData
{
    public bool cleaned;

    /// <summary>The chosen option; 0 for none.</summary>
    public int decorationID;
}
