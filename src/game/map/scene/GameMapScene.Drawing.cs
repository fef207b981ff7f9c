/*
 * Puts the player's progress onto the markers, kitchens and gift box of the current world.
 * RefresMapScene hides all markers, lets UpdateWorld show those of unlocked stages, and only then
 * sets the special marks, since redrawing a marker wipes its pink and blue look. The box comes
 * last because it may be placed by the markers on show. The three fields below remember which
 * markers are marked, so that the next pass can clear them.
 */
namespace LadleLane.Game;

// Drawing the player's progress onto the world's items.
public sealed partial class GameMapScene
{
    private const int LevelNumbersPerWorld = 120;
    private const int LastLevelWithArrow = 5;

    private readonly List<MapLevelItem> _pinkLevels = [];
    private readonly List<MapLevelItem> _flagLevels = [];
    private MapLevelItem? _blueLevel;

    public void RefresMapScene(bool refreshStageBox)
    {
        CurrentWorldConfig.AdjustCurrentKeyCount();
        // UpdateStage only switches markers on. Hiding them all first keeps those of locked stages
        // out of sight.
        foreach (var item in _cacheLevelItems.Values)
        {
            item.ClearAnimation();
            item.Node.SetActive(false);
        }

        UpdateWorld();
        UpdateSpecialLevels();
        UpdateDazizedItems();
        if (refreshStageBox)
            UpdateStageGiftBox();
    }

    public void UpdateWorld()
    {
        foreach (var kitchen in CurrentWorldConfig.DazizedConfigs)
        {
            // A locked kitchen still hands its config to its item, but none of its levels are
            // drawn.
            if (kitchen.IsUnlocked())
                UpdateDazized(kitchen);
            _cacheDazizedItems.GetValueOrDefault(kitchen.dazized)?.DazizedConfig = kitchen;
        }
    }

    public void UpdateDazized(MapDazizedConfig kitchen)
    {
        foreach (var stage in kitchen.StageConfigs.Where(stage => stage.IsUnlocked()))
            UpdateStage(stage, needAnimation: false);
    }

    /// <summary>Shows a stage's levels. With animation it also opens the first of them, unless that begins a world.</summary>
    public void UpdateStage(MapStageConfig stage, bool needAnimation)
    {
        // An unlocked stage stays undrawn until its kitchen is open.
        if (!Map.IsDazizedOpened(stage.world_id, stage.dazized_id))
            return;

        foreach (var level in stage.LevelConfigs)
        {
            if (ItemOf(level) is not { } item)
                continue;

            item.LevelConfig = level;
            item.Node.SetActive(true);
            if (needAnimation)
                Introduce(item, isFirst: level.dazized_level == stage.MinLevel);
        }

        UpdateTipArrow();
    }

    /// <summary>Where marks overlap, pink wins over blue.</summary>
    public void UpdateSpecialLevels()
    {
        // All old marks go before any new one is set. Clearing turns a number yellow, so doing it
        // later would spoil a marker that is marked again.
        _blueLevel?.IsBlueLevel = false;
        _pinkLevels.ForEach(item => item.IsPinkLevel = false);
        _flagLevels.ForEach(item => item.IsFlagLevel = false);

        _blueLevel = ItemOf(CurrentWorldConfig.FindBlueLevel());
        _blueLevel?.IsBlueLevel = true;
        // Has to follow the line above, which switches the pin on. While the tip arrow is up, the
        // pin gives way to it.
        if (_levelTipArrow is { ActiveSelf: true })
            _blueLevel?.HasPin = false;
        // Pink is set after blue because both write the number's colour, and the later one stays.
        Remember(_pinkLevels, CurrentWorldConfig.GetPinkLevels()).ForEach(item => item.IsPinkLevel = true);
        Remember(_flagLevels, CurrentWorldConfig.FindFlagLevels()).ForEach(item => item.IsFlagLevel = true);
    }

    public void UpdateDazizedItems()
    {
        foreach (var item in _cacheDazizedItems.Values)
            item.UpdateView();
    }

    /// <summary>The box stands on the first level behind the next lock. With no gift left it hides on the last level on show.</summary>
    public void UpdateStageGiftBox()
    {
        if (_stageGiftBox is not { } box)
            return;

        var world = CurrentWorldConfig;
        var place = world.GetNextLockedStage() is { } locked
            ? ItemOf(world.GetLevelCfg(locked.dazized_id, locked.MinLevel))?.Node
            : _lastStageGiftBoxPosition;
        if (world.GetLatestUnlockedStage() is { } stage && !stage.IsAwardObtained())
        {
            // A key that has yet to fly is held back: with 3 keys for the stage and one waiting,
            // the box shows 2 until CheckKeyAnimation clears the record and calls this again.
            int inFlight = GUserMapData.Instance.GetCurrentKeyAnimationLevelRecord() > 0 ? 1 : 0;
            box.SetData(stage, Math.Max(0, KeysOf(stage) - inFlight), OnStageUnlocked);
        }
        else
        {
            box.Node.SetActive(false);
            // The hidden box is still moved, because LocateToStageGiftBox frames its position.
            // With no marker on show it stays where it was.
            place = _cacheLevelItems.Where(entry => entry.Value.Node.ActiveSelf).OrderBy(entry => entry.Key).LastOrDefault().Value?.Node;
        }

        if (place is not null)
            box.Node.Position = place.Position;
    }

    /// <summary>
    /// Keys are counted over the whole world, so those of earlier stages come off: 7 held, with 5
    /// before this stage, leaves 2.
    /// </summary>
    private int KeysOf(MapStageConfig stage) =>
        CurrentWorldConfig.GetCurrentKeyCount() - CurrentWorldConfig.GetTotalKeyCountBeforeStage(stage.id);

    private MapLevelItem? ItemOf(MapLevelConfig? level) => level is null ? null : GetMapLevelItemByLv(level.level);

    /// <summary>
    /// Returns the remembered list itself, refilled. Levels without a marker are left out.
    /// </summary>
    private List<MapLevelItem> Remember(List<MapLevelItem> marked, List<MapLevelConfig> levels)
    {
        marked.Clear();
        marked.AddRange(levels.Select(ItemOf).OfType<MapLevelItem>());
        return marked;
    }

    private void Introduce(MapLevelItem item, bool isFirst)
    {
        if (!isFirst)
        {
            item.ShowScaleAnimation();
            return;
        }

        item.ShowJumpAnimation();
        // Levels 1, 121 and 241 leave a remainder of 1 and begin a world, so they only jump. Level
        // 122 also moves the camera and opens the popup.
        if (item.LevelConfig!.level % LevelNumbersPerWorld != 1)
            LocateToBlueLevel(needAnimation: false, openLevelPopup: true);
    }

    private void UpdateTipArrow()
    {
        // The arrow needs an unplayed level among the first five of the first kitchen: level 3
        // without stars shows it, while level 6 hides it.
        var item = Map.LatestPosition is { World: 1, Kitchen: 1, Level: <= LastLevelWithArrow and var level }
            && Map.GetLevelStarNum(1, 1, level) == 0 ? GetMapLevelItemByLv(level) : null;
        _levelTipArrow?.SetActive(item is not null);
        if (item is not null)
            _levelTipArrow?.Position = item.Node.Position;
    }
}
