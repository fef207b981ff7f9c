namespace LadleLane.Game;

/// <summary>How far the player has come on the map, as reported to analytics and to support.</summary>
internal readonly record struct LatestLevel(int World, int Kitchen, int Level, int Stars)
{
    public static LatestLevel Read()
    {
        var (world, kitchen, level) = MapDataManager.Instance.LatestPosition;
        return new(world, kitchen, level, MapDataManager.Instance.GetLevelStarNum(world, kitchen, level));
    }
}
