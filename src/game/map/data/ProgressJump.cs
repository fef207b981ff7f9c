namespace LadleLane.Game;

/// <summary>
/// One rewrite of the map progress: what lies before the target level is done, and what lies behind it is locked and unplayed.
/// </summary>
internal sealed class ProgressJump(MapLevelConfig target, int stars, bool masterEarlier, bool unlock)
{
    public void Apply(List<MapWorldConfig> worlds)
    {
        target.PlaceFrontier(stars);
        foreach (var world in worlds)
        {
            SetLock(new MapPosition(world.world_id, 0, 0), world.Lock, world.Unlock);
            foreach (var kitchen in world.DazizedConfigs)
            {
                // A kitchen that has not opened stays locked even in a world left behind: it has no stages to stand in.
                if (kitchen.IsDazizedOpened())
                    SetLock(new MapPosition(kitchen.world, kitchen.dazized, 0), kitchen.Lock, kitchen.Unlock);
                kitchen.StageConfigs.ForEach(Rewrite);
            }

            // Stars come after the locks: where a win leaves the frontier depends on which stage is the last unlocked one.
            foreach (var level in world.GetStages().SelectMany(stage => stage.LevelConfigs))
                level.UnlockToStarGrade(GradeOf(level));
            world.AdjustCurrentKeyCount();
        }
    }

    private void Rewrite(MapStageConfig stage)
    {
        SetLock(new MapPosition(stage.world_id, stage.dazized_id, stage.MinLevel), stage.Lock, stage.Unlock);
        if (!(new MapPosition(stage.world_id, stage.dazized_id, stage.MaxLevel) < target.Position))
            stage.SetAwardObtained(false);
        else if (unlock)
            stage.SetAwardObtained(true);
    }

    private void SetLock(MapPosition start, Action close, Action open)
    {
        if (start > target.Position)
            close();
        else if (unlock)
            open();
    }

    private int GradeOf(MapLevelConfig level)
    {
        if (level == target)
            return stars;
        if (level.Position > target.Position)
            return 0;
        return masterEarlier ? GUserMapData.MaxStars : Math.Max(level.GetCurrentStarNum(), level.GetMaxGradeOfKey());
    }
}
