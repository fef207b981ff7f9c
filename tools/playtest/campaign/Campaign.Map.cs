using LadleLane.Game;

namespace LadleLane.Playtest;

// Where to go next on the world map.
internal sealed partial class Campaign
{
    /// <summary>The steps of an arrival leave short gaps, in which the map only seems free.</summary>
    private const double CalmSeconds = 0.8;

    private static bool IsMapBusy => Zo_Guide.Active || !ZoUIDialogManager.IsIdle || Scene.FindComponent<ZoCanvasEvent>() != null
        || SceneCameraController.Instance is not { IsMoving: false };

    private bool IsGoalWon => goal is { } last && MapDataManager.Instance.GetLevelStarNum(last.World, last.Kitchen, last.Level) > 0;

    private void GoOn(GameMapScene map)
    {
        if (run.TryWait(() => IsMapBusy, CalmSeconds))
        {
            WaitOrDismiss();
            return;
        }

        var world = map.CurrentWorldConfig;
        if (IsGoalWon)
        {
            _furthest = goal!.Value > _furthest ? goal.Value : _furthest;
            _isFinished = true;
        }
        else if (Scene.FindComponent<MapStageGiftBox>() is { StageConfig: { } stage } box && IsReady(stage))
        {
            Gifts += Visit(box.Node) ? 1 : 0;
        }
        else if (world.FindBlueLevel() is { } next)
        {
            Visit(map.GetMapLevelItemByLv(next.level)!.Node.Find("touchNode")!);
        }
        else if (MapDataManager.Instance.GetLastOpenedWorldID() > world.world_id)
        {
            TryTap("btn_world");
        }
        else if (goal != null)
        {
            throw new PlayFailure("the map has no further level");
        }
        else
        {
            _isFinished = true;
        }
    }

    private static bool IsReady(MapStageConfig stage) =>
        !stage.IsAwardObtained() && stage.LevelConfigs.Sum(level => level.GetCurrentObtainedKeyCount()) >= stage.key_count;

    /// <summary>Taps a thing of the map, or drags it nearer, and tells whether it was tapped.</summary>
    private bool Visit(Node place)
    {
        if (MapSteps.DragTowards(run, place))
            return false;
        if (TryTap(place))
            return true;
        WaitOrDismiss();
        return false;
    }
}
