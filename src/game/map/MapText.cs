namespace LadleLane.Game;

/// <summary>The ids of the texts that the map's code shows.</summary>
internal static class MapText
{
    public const int MoreWorldsComing = 9100071;
    public const int ClosedKitchenTitle = 9120021;
    public const int FinishEarlierWorld = 9120023;
    public const int NotOpenYet = 9120025;
    public const int Stay = 9200024;
    public const int KeysOpenWorld = 9710018;
    public const int WorldInLaterUpdate = 9710019;
}
