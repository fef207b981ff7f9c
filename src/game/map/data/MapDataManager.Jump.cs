namespace LadleLane.Game;

// The progress jump of the debug panel and the gift codes.
public sealed partial class MapDataManager
{
    /// <summary>
    /// Rewrites the map progress so that the player stands at a level. Nothing changes unless that level exists and is open.
    /// </summary>
    public async void JumpToLevle(
        int worldId, int dazizedId, int levelId, int starNum, bool preLevelAllThreeStar, Action? completeAction,
        bool unlock = true, bool updateCurrentWorldInfo = false)
    {
        await Jump(new MapPosition(worldId, dazizedId, levelId), starNum, preLevelAllThreeStar, unlock, updateCurrentWorldInfo);
        completeAction?.Invoke();
    }

    /// <summary>The same for a text world_kitchen_level_stars; a shorter text does nothing.</summary>
    public void JumpToLevle(string levelString, bool preLevelAllThreeStar, Action? completeAction, bool unlock = true)
    {
        if (NumberList.Parse(levelString, '_') is [var world, var kitchen, var level, var stars, ..])
            JumpToLevle(world, kitchen, level, stars, preLevelAllThreeStar, completeAction, unlock);
    }

    /// <summary>The awaitable form of the jump; false when it was refused.</summary>
    public async Task<bool> Jump(MapPosition place, int starNum = 0, bool masterEarlier = false, bool unlock = true, bool showWorld = false)
    {
        var targetWorld = await GetMapWorldInfo(place.World);
        if (FindJumpTarget(targetWorld, place) is not { } target)
            return false;

        // Everything is loaded before the first write, so that a failed load cannot leave half a jump behind.
        List<MapWorldConfig> worlds = [];
        foreach (var row in WorldConfigs.FindAll(world => world.IsOpened()))
            worlds.Add((await GetMapWorldInfo(row.world_id))!);

        if (showWorld)
            CurrentMapWorldConfig = targetWorld;
        new ProgressJump(target, starNum, masterEarlier, unlock).Apply(worlds);
        ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
        Progress.UpdateCurrentKeyAnimationLevelRecord(0);
        return true;
    }

    private static MapLevelConfig? FindJumpTarget(MapWorldConfig? world, MapPosition place)
    {
        if (world?.GetDazizedCfg(place.Kitchen) is not { } kitchen)
        {
            Log.Error("找不到对应世界的配置!");
            return null;
        }

        if (kitchen.IsDazizedOpened())
            return kitchen.GetLevelConfig(place.Level);

        FloatTips.ShowTips("当前餐厅未开启,不能选择该关卡！");
        return null;
    }
}
