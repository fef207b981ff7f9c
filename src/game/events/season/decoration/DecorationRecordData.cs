namespace LadleLane.Game;

/// <summary>The slot records that have been asked for in this run.</summary>
public sealed class DecorationRecordData
{
    /// <summary>By season name, then by decoration type.</summary>
    public readonly Dictionary<string, Dictionary<int, DecoData>> Records = [];
}
