namespace LadleLane.Game;

/// <summary>The root of the offer rules' file.</summary>
public sealed class ZoGiftConfigHelper
{
    public List<ZoGiftConfig>? data;
}
