namespace LadleLane.Game;

/// <summary>How far the player has come on the map, as reported to analytics and to support.</summary>
internal readonly record struct LatestLevel(int World, int Kitchen, int Level, int Stars)
{
    // LATER(MapDataManager): build it from GetLatestWorld(), GetLatestDazized(), GetLatestLevel() and GetLevelStarNum of those.
    public static LatestLevel Read() => new(1, 1, 1, 0);
}
