/*
 * Shows one world of the map at a time and lets the player travel to others. InitMapScene
 * refreshes the world on show if its id is asked for again; otherwise TryShowWorld loads the
 * config and the template, and Build swaps the node tree and refills the dictionaries and node
 * fields. The update calls come after Build, when those fields point at the new world.
 * GotoWorldWorld takes the longer way, through the loading screen and SMain.GameStart. Escape
 * presses arrive through ZoInputController from Started until Destroyed.
 */
namespace LadleLane.Game;

/// <summary>The world map: it builds one world from its template and keeps it in step with the player's progress.</summary>
public sealed partial class GameMapScene : Component, ZoEscapeListener
{
    /// <summary>Off while the main screen's entry sequence runs.</summary>
    public bool EnableEscapePress;

    /// <summary>
    /// Keyed by the number in each node's name; Build replaces the dictionary whole, so it holds
    /// only items of the world on show.
    /// </summary>
    private Dictionary<int, MapLevelItem> _cacheLevelItems = [];
    private Dictionary<int, MapDazizedItem> _cacheDazizedItems = [];
    private Dictionary<int, MapDazizedUnlockPosition> _cacheDazizedPositions = [];
    private Node _worldContent = null!;
    private Node? _lastStageGiftBoxPosition;
    private MapNewWorld? _newWorldBtn;
    private Node? _levelTipArrow;
    private MapStageGiftBox? _stageGiftBox;

    /// <summary>The map while it is on the screen.</summary>
    public static GameMapScene? Current => Scene.FindComponent<GameMapScene>();

    /// <summary>
    /// Null until a first world has loaded, whatever the type says, which is why InitMapScene tests
    /// it for null.
    /// </summary>
    private MapWorldConfig _currentWorldConfig = null!;

    /// <summary>The world on show; set by the first <see cref="InitMapScene"/>.</summary>
    public MapWorldConfig CurrentWorldConfig
    {
        get => _currentWorldConfig;
        set => _currentWorldConfig = value;
    }

    private static MapDataManager Map => MapDataManager.Instance;

    public static string WorldAddress(int worldId) => $"Assets/Dazized/GameMap/world_{worldId}/Prefabs/world.prefab";

    /// <summary>
    /// Gives null for a level that belongs to another world.
    /// </summary>
    public MapLevelItem? GetMapLevelItemByLv(int lv) => _cacheLevelItems.GetValueOrDefault(lv);

    /// <summary>Builds a world, or redraws it when it is on show already. One that fails to load leaves the map as it was.</summary>
    public async void InitMapScene(int worldId, Action? complete)
    {
        // Callers cannot await an async void method, so complete is their only sign of the end;
        // the finally gives it after a failed load or an exception too.
        try
        {
            if (CurrentWorldConfig?.world_id == worldId)
            {
                PlayMusic();
                RefresMapScene(false);
            }
            else if (!await TryShowWorld(worldId) && CurrentWorldConfig is null && worldId != 1)
            {
                // World 1 stands in only when nothing is on show. If world 5 fails on the first
                // call, world 1 is tried; if it fails while world 2 is shown, world 2 stays.
                await TryShowWorld(1);
            }
        }
        finally
        {
            // The loading screen waits for this.
            complete?.Invoke();
        }
    }

    public void PlayMusic() => GetComponentInChildren<ZoBackgroundMusic>()?.Play();

    /// <summary>Travels to a world behind the loading screen.</summary>
    public void GotoWorldWorld(int worldId, Action? completeCallback)
    {
        Log.Info("加载主场景...");
        SceneLoading.LoadAssetAsync<Node>(null, (_, _, done) =>
        {
            var root = Scene.FindComponent<SMain>(includeInactive: true)!;
            root.Node.SetActive(true);
            ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
            ZoInputController.ClearAllListener();
            root.GameStart(() =>
            {
                // ClearAllListener has dropped this map as well, so it registers again before the
                // loading screen is told that the work is done.
                ZoInputController.AddListener(this);
                done();
                completeCallback?.Invoke();
            }, worldId);
        });
    }

    public bool OnEscapePressed()
    {
        if (EnableEscapePress)
            SMainStart.AskToQuit(CommonText.Quit, MapText.Stay);
        return EnableEscapePress;
    }

    protected override void Created() => _worldContent = Node.Find("worldContent")!;

    protected override void Started() => ZoInputController.AddListener(this);

    protected override void Destroyed()
    {
        ZoInputController.RemoveListener(this);
        PopupManager.Instance.ClearAllPopup();
    }

    /// <summary>
    /// Names must be whole numbers, unique within one component type: a node "12" gets key 12,
    /// while a non-numeric name or a second 12 throws.
    /// </summary>
    private static Dictionary<int, T> ByNumber<T>(Node world) where T : Component =>
        world.GetComponentsInChildren<T>().ToDictionary(item => int.Parse(item.Name));

    private async Task<bool> TryShowWorld(int worldId)
    {
        await MapLevelFontManager.Instance.CacheFontMaterial();
        var world = await Map.GetMapWorldInfo(worldId);
        var template = await ZoAsyncLoader.LoadAssetAsync<Node>(WorldAddress(worldId));
        if (world is null || template is null)
        {
            Log.Error("地图资源不存在！");
            return false;
        }

        // Nothing has been changed up to here, so the early return above leaves the former world
        // intact.
        Map.CurrentMapWorldConfig = CurrentWorldConfig = world;
        Build(template);
        UpdateWorld();
        UpdateSpecialLevels();
        UpdateStageGiftBox();
        Log.Info("地图资源加载完成！");
        // Recorded last, so a world that failed to load never becomes the one the player stays in.
        Map.UpdateCurrentUserStayWorldId(worldId);
        return true;
    }

    private void Build(Node template)
    {
        _blueLevel = null;
        _pinkLevels.Clear();
        _flagLevels.Clear();
        // The old world has to be gone at once, because the new one goes under the same parent
        // just below.
        _worldContent.RemoveChildren(destroyImmediate: true);

        var world = template.Instantiate(_worldContent);
        // The gift box, its position, the new-world button and the arrow are optional: a template
        // without one leaves null, which also overwrites the former world's node.
        _lastStageGiftBoxPosition = world.Find("lastStageGiftBoxPosition");
        _stageGiftBox = world.Find("stageGift")?.GetComponent<MapStageGiftBox>();
        _newWorldBtn = world.Find("new_world")?.GetComponent<MapNewWorld>();
        _newWorldBtn?.SetOnClickCallback(OnNewWorldBtnClicked);
        _levelTipArrow = world.Find("arrowNode");
        _levelTipArrow?.SetActive(false);
        _cacheLevelItems = ByNumber<MapLevelItem>(world);
        _cacheDazizedItems = ByNumber<MapDazizedItem>(world);
        _cacheDazizedPositions = ByNumber<MapDazizedUnlockPosition>(world);
        // Levels start hidden, whatever state the template was saved in.
        foreach (var item in _cacheLevelItems.Values)
            item.Node.SetActive(false);
    }
}
