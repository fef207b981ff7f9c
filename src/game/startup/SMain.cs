namespace LadleLane.Game;

/// <summary>The root of the world map: it has the world built, and opens the main screen once the loading screen has gone.</summary>
public sealed class SMain : Component
{
    /// <param name="worldId">0 for the world that the player last stayed in.</param>
    public void GameStart(Action? complete, int worldId = 0)
    {
        if (GetComponentInChildren<GameMapScene>(includeInactive: true) is not { } scene)
        {
            complete?.Invoke();
            Log.Error("The map root has no map scene");
            return;
        }

        scene.InitMapScene(worldId != 0 ? worldId : MapDataManager.Instance.GetCurrentUserStayWorldId(), () => Arrive(complete));
    }

    /// <summary>
    /// Once the map has started and its camera knows the map's bounds, puts the camera where the arrival will look first,
    /// while the loading screen still hides the map, so that the ground around that place is made behind it.
    /// </summary>
    private async void Arrive(Action? complete)
    {
        await Wait.NextFrame();
        if (SceneLoading.Active != null)
            MapMainUI.Instance?.LookAheadOfArrival();
        complete?.Invoke();
        if (this.IsAlive())
            WaitForLoadingScreen();
    }

    protected override void Destroyed() => ZoEventDispatcher.Instance.RemoveEventAction(GameEvent.LoadingRemoved, OnLoadingRemoved);

    private void WaitForLoadingScreen()
    {
        CurrencyBar.Instance?.StopThewUpdateAndAdjustThew();
        ZoEventDispatcher.Instance.AddEventAction(GameEvent.LoadingRemoved, OnLoadingRemoved);
    }

    private void OnLoadingRemoved(int eventId)
    {
        ZoEventDispatcher.Instance.RemoveEventAction(GameEvent.LoadingRemoved, OnLoadingRemoved);
        ZoSaveManager.CanUpdateExitTime = true;
        MapMainUI.Instance?.ShowMainUIAndCheckMainProcess();
    }
}
