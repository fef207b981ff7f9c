namespace LadleLane.Game;

/// <summary>The online document "upgrade". Its rules are JSON within a text.</summary>
public sealed class ZoVersionConfigData
{
    public int version;
    public string? upgrade;
}
