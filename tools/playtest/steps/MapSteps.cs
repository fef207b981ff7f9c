using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>Steps on the world map.</summary>
internal static class MapSteps
{
    private const int MostDrags = 40;

    /// <summary>The world map as <c>keep-map</c> saw it.</summary>
    private static GameMapScene? _keptMap;

    private static float CameraX => SceneCameraController.Instance!.Node.Position.X;

    /// <summary>Remembers the world map on show, for a later comparison in the same process.</summary>
    [Step("keep-map")]
    private static void KeepMap(GameRun run)
    {
        run.WaitUntil(() => GameMapScene.Current != null && SceneLoading.Active == null, "the map");
        _keptMap = GameMapScene.Current;
    }

    /// <summary>Waits for the world map to be back, with the loading screen gone, and to be the very one kept: it was not built again.</summary>
    [Step("expect-same-map")]
    private static void ExpectSameMap(GameRun run)
    {
        run.WaitUntil(() => GameMapScene.Current is { } map && map.Node.ActiveInHierarchy && SceneLoading.Active == null, "the map back");
        if (!ReferenceEquals(GameMapScene.Current, _keptMap ?? throw new PlayFailure("no map was kept")))
            throw new PlayFailure("the map was built again");
    }

    /// <summary>Drags the map to a level's marker and taps it.</summary>
    [Step("marker")]
    public static void Marker(GameRun run, string level)
    {
        run.WaitUntil(() => GameMapScene.Current != null && SceneLoading.Active == null, "the map");
        var map = GameMapScene.Current!;
        var row = Level(run, level);
        if (row.WorldId != map.CurrentWorldConfig.world_id)
            throw new PlayFailure($"{level} is no level of the world on show");
        var marker = map.GetMapLevelItemByLv(row.level)!.Node.Find("touchNode")!;
        DragTo(run, marker);
        run.Tap(marker);
    }

    /// <summary>Adds a win to the save, between <c>title</c> and <c>start</c>, for the map to find on arrival.</summary>
    [Step("won")]
    public static void Won(GameRun run, string level, int stars)
    {
        var row = Level(run, level);
        row.UnlockToStarGrade(stars);

        // So that a script knows which one is pink.
        if (stars == GUserMapData.MaxStars)
            GUserMapData.Instance.UpdatePinkLevelRecord(row.WorldId, row.dazized, row.GetLevelString());
    }

    /// <summary>Drags the map until a node of it is near the middle of the screen, or the map has ended.</summary>
    [Step("dragto")]
    public static void DragTo(GameRun run, string node) => DragTo(run, run.WaitFor(node));

    /// <summary>One drag that brings a node nearer to the middle. False when it is near enough, or the map does not move.</summary>
    public static bool DragTowards(GameRun run, Node node)
    {
        var middle = Screen.Size / 2;
        float offset = Offset(node), before = CameraX;
        if (Math.Abs(offset) < Screen.Width / 4f)
            return false;

        var half = new Vector2(Math.Clamp(offset, -middle.X, middle.X) / 2, 0);
        run.Drag(middle + half, middle - half * 0.8f);
        run.Sleep(0.6);
        return Math.Abs(CameraX - before) >= 0.1f;
    }

    /// <summary>Waits until a node of the map lies within, or beyond, the screen's sides.</summary>
    [Step("inview")]
    private static void InView(GameRun run, string node, string answer = "yes")
    {
        var found = run.WaitFor(node);
        run.WaitUntil(() => Math.Abs(Offset(found)) < Screen.Width / 2f == (answer == "yes"), $"{node} in view: {answer}", seconds: 5);
    }

    private static MapLevelConfig Level(GameRun run, string level) =>
        (MapPosition.TryParse(level.Replace('-', '_'), out var place)
            ? run.Await(MapDataManager.Instance.GetMapWorldInfo(place.World))?.GetLevelCfg(place.Kitchen, place.Level)
            : null) ?? throw new PlayFailure($"there is no level {level}");

    private static float Offset(Node node) => Camera.For(node)!.WorldToScreen(node.Position).X - Screen.Width / 2f;

    private static void DragTo(GameRun run, Node node)
    {
        for (int drags = 0; drags < MostDrags; drags++)
        {
            run.WaitUntil(() => Scene.FindComponent<ZoCanvasEvent>() == null && !SceneCameraController.Instance!.IsMoving,
                "a free map");
            if (!DragTowards(run, node))
                return;
        }
    }
}
