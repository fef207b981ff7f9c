/*
 * Moves the player between the world map and the event maps while SceneLoading covers each change.
 * Both ways to the world map end in OpenMap, which starts the SMain, removes the screen being left
 * and only then lets the loading screen go. The event maps go through LoadEventMap, which holds
 * the address in _busySwitches from the request until the map is ready or has failed to load.
 * Leaving the world map for an event map only deactivates it, so LoadingMainScene can find that
 * same SMain and use it again. An event map that does not load leads back to LoadingMainScene.
 */
namespace LadleLane.Game;

public sealed partial class SMainStart
{
    private const string MapAddress = "Assets/Dazized/GameMap/base/Prefabs/SceneMain.prefab";
    private const string YachtAddress = "Assets/Dazized/Act_YachtActivity/map/Prefab/SceneYacht.prefab";
    private const string DiningCarAddress = "Assets/Dazized/Act_DiningCar/map/Prefab/SceneDiningCar.prefab";
    private const string EndlessChallengeAddress = "Assets/Dazized/Act_EndlessChallenge/map/Prefab/SceneEndlessChallenge.prefab";

    /// <summary>The event maps that are being loaded; a second switch to one of them is ignored.</summary>
    private static readonly HashSet<string> _busySwitches = [];

    /// <summary>Goes to the world map, leaving the given screen. A map that was only put aside is used again.</summary>
    public static void LoadingMainScene(Node? gobj, Action? loadedCallback = null)
    {
        ZoDebug.Log("加载主场景...");
        GlobalEventInterrupter.StarInterruptEvent();
        // Inactive nodes must be searched too, because LoadEventMap deactivates the world map when
        // it puts it aside.
        var existing = Scene.FindComponent<SMain>(includeInactive: true);
        if (MapDataManager.Instance.CurrentUserFightResultData is { success: true })
            MapDataManager.Instance.CurrentMapWorldConfig?.AdjustCurrentKeyCount();
        // With a map already present the address is null, which SceneLoading takes as a success
        // with nothing to load, so the callback still runs behind the loading screen. The screen
        // name is given separately because a null address could not name it.
        SceneLoading.LoadAssetAsync<Node>(existing == null ? MapAddress : null, (result, _, done) =>
        {
            if (existing != null)
            {
                existing.Node.SetActive(true);
                ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
            }

            OpenMap(existing ?? result.ResultData.Result?.Instantiate().GetComponent<SMain>(), gobj, done, loadedCallback);
        }, screen: MapAddress);
    }

    /// <summary>Builds the world map afresh, after the save has been replaced.</summary>
    public static void ReloadMainScene(Action? loadedCallback = null)
    {
        ZoDebug.Log("重新加载主场景...");
        // Looked up before the load, so that it can only be the old map and not the one
        // instantiated later.
        var old = Scene.FindComponent<SMain>();
        ZoEventDispatcher.Instance.DoEventAction(GameEvent.EventDataChanged);
        SceneLoading.LoadAssetAsync<Node>(MapAddress, (result, _, done) =>
        {
            ZoDebug.Log($"重新加载主场景...{result.Success}");
            OpenMap(result.ResultData.Result?.Instantiate().GetComponent<SMain>(), null, done, loadedCallback);
        }, (next, _) =>
        {
            ZoGameUtil.DeactiveComponentInScene<Zo_Guide>();
            // The old map goes while the loading screen covers it. Loading the new one begins only
            // when next is called, and that is left to OnLoadCfgData.
            old?.Node.Destroy();
            OnLoadCfgData(next).Forget();
        });
    }

    public static void LoadingYachtScene(Node? gobj, Action? loadedCallback = null) => LoadEventMap("加载游艇场景...", YachtAddress, gobj);

    public static void LoadingDiningCarScene(Node? gobj, Action? loadedCallback = null) => LoadEventMap("加载小餐车场景...", DiningCarAddress, gobj);

    public static void LoadingEndlessChallengeScene(Node? gobj, Action? loadedCallback = null) =>
        LoadEventMap("加载无尽挑战场景...", EndlessChallengeAddress, gobj);

    public static void LoadingSeasonActivityScene(Node? gobj, Action? loadedCallback = null)
    {
        var data = SeasonActivityDataManager.Instance;
        if (data.CurrentSeasonActivityName.Length == 0)
            data.CurrentSeasonActivityName = Season.YumboFair.Name;
        // The current season is tried first, then the others in order. With seasons A and B and B
        // current, the list is B, A, B, and if only A has a scene, A is opened. The list always
        // has an entry, so the last one can serve when none exists.
        var addresses = Season.All.Select(season => season.Name).Prepend(data.CurrentSeasonActivityName).Select(SeasonAddress).ToList();
        string address = addresses.Find(Assets.Exists) ?? addresses[^1];
        // The loading screen stays and the address remains busy until done is called, so a map
        // without a SeasonActivityMapScene has to call it directly.
        LoadEventMap("加载季节活动餐厅场景...", address, gobj, (map, done) =>
        {
            if (map.GetComponentInChildren<SeasonActivityMapScene>() is { } scene)
                scene.InitDecoration(done);
            else
                done();
        });
    }

    private static string SeasonAddress(string season) => Season.TemplateAddress(season, "SceneSeason");

    private static void OpenMap(SMain? map, Node? leaving, Action done, Action? loadedCallback)
    {
        // Without a map the interruption begun in LoadingMainScene is stopped and the loading
        // screen released. The screen being left is kept, and loadedCallback is not called.
        if (map == null)
        {
            GlobalEventInterrupter.StopInterruptEvent();
            done();
            return;
        }

        map.GameStart(() =>
        {
            // SceneLoading cleared the input listeners when the switch began, so the current map
            // scene has to be added again.
            if (GameMapScene.Current is { } scene)
                ZoInputController.AddListener(scene);
            leaving?.Destroy();
            done();
            loadedCallback?.Invoke();
        });
    }

    /// <param name="prepare">Given the new map and a callback, gets the map ready before the loading screen goes.</param>
    private static void LoadEventMap(string logLine, string address, Node? leaving, Action<Node, Action>? prepare = null)
    {
        // Add returns false for an address that is already loading. Each way out below must remove
        // the address, or this map could not be opened again during the run.
        if (!_busySwitches.Add(address))
            return;
        ZoDebug.Log(logLine);
        PopupManager.Instance.ClearAllPopup();
        // The second lambda runs first: it clears away the old screen and calls next to start the
        // load, whose result then reaches the first lambda.
        SceneLoading.LoadAssetAsync<Node>(address, (result, _, done) =>
        {
            if (result.ResultData.Result?.Instantiate() is not { } map)
            {
                ZoDebug.LogError($"LoadAssetAsync Error:{result.Success}");
                _busySwitches.Remove(address);
                LoadingMainScene(null);
                return;
            }

            (prepare ?? ((_, ready) => ready()))(map, () =>
            {
                _busySwitches.Remove(address);
                done();
            });
        }, (next, _) =>
        {
            // The world map is only put aside, for the way back.
            if (leaving?.GetComponent<SMain>() != null)
                leaving.SetActive(false);
            else
                leaving?.Destroy();
            next();
        });
    }
}
