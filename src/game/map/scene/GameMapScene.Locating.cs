namespace LadleLane.Game;

// Leading the player to the next thing to do.
public sealed partial class GameMapScene
{
    private static ZoCameraController CameraController => SceneCameraController.Instance!;

    /// <summary>What the camera was last put on, and the size of the screen that it was framed for.</summary>
    private (Node Place, MapDazizedItem? Kitchen, Vector2 Screen)? _located;

    public static void OpenLevelPopup(MapLevelConfig level, LevelType kind) =>
        Zo_Popup_Level.Show(level, new Zo_FightLevelParams { type = kind, isFlagLevel = Map.IsFlagLevel(level) }).Forget();

    public void OpenBlueLevelPopup()
    {
        if (CurrentWorldConfig.FindBlueLevel() is { } blue)
            OpenLevelPopup(blue, LevelKind.Main);
    }

    public void LocateToBlueLevel(bool needAnimation, bool openLevelPopup)
    {
        if (CurrentWorldConfig.FindBlueLevel() is not { } blue)
        {
            LocateToStageGiftBox(needAnimation);
        }
        else if (ItemOf(blue) is { } item)
        {
            Locate(item.Node, needAnimation, _cacheDazizedItems.GetValueOrDefault(blue.dazized));
            if (openLevelPopup)
                OpenBlueLevelPopup();
        }
    }

    public void LocateToStageGiftBox(bool needAnimation)
    {
        if (_stageGiftBox is { } box)
            Locate(box.Node, needAnimation, kitchen: null);
    }

    public void LocateToLatestPinkLevel()
    {
        if (CurrentWorldConfig.GetPinkLevels().MaxBy(level => level.dazized) is not { } pink)
        {
            LocateToBlueLevel(needAnimation: true, openLevelPopup: true);
        }
        else if (ItemOf(pink) is { } item)
        {
            Locate(item.Node, needAnimation: false, _cacheDazizedItems.GetValueOrDefault(pink.dazized));
            OpenLevelPopup(pink, LevelKind.Pink);
        }
    }

    /// <summary>Go and play: in the endless challenge, or else at the next goal of the latest world.</summary>
    public void LocateToBlueLevelOrStageGiftBox()
    {
        if (EndlessChallengeDataManager.Instance.IsActAvailable(true))
        {
            SMainStart.LoadingEndlessChallengeScene(GetComponentInParent<SMain>()!.Node);
            return;
        }

        if (CurrentWorldConfig.world_id == Map.GetLatestWorld())
        {
            LocateToBlueLevel(needAnimation: false, openLevelPopup: true);
            return;
        }

        GotoWorldWorld(Map.GetLatestWorld(), null);
        ZoEventDispatcher.Instance.AddEventAction(GameEvent.LoadingRemoved, OnArrived);

        void OnArrived(int eventId)
        {
            ZoEventDispatcher.Instance.RemoveEventAction(GameEvent.LoadingRemoved, OnArrived);
            LocateToBlueLevel(needAnimation: false, openLevelPopup: true);
        }
    }

    /// <summary>Places the camera at once, within its limits, so that nothing slides from under a tutorial's highlight.</summary>
    public void AdjustCameraPosition(Vector3 position)
    {
        ShowBackground();
        var centre = CameraController.ClampToBounds(new Vector2(position.X, 0));
        CameraController.SetCameraPosition(centre.X, centre.Y, position.Z);
    }

    private static void GlideTo(Node place, Action? arrived) => CameraController.MoveToLocation(place.Position.X, 0, 0, arrived);

    /// <summary>
    /// Centres the camera on a place, as far as the map allows; the side panels stand over the map, so the place is
    /// centred in the part of the screen that they leave free, with its kitchen's signs when they fit beside it, and
    /// the other kitchens' signs are kept out from under the panels.
    /// </summary>
    private void Locate(Node place, bool needAnimation, MapDazizedItem? kitchen)
    {
        _located = (place, kitchen, Screen.Size);
        if (!needAnimation)
            ShowBackground();
        var columns = MapMainUI.Instance?.Columns ?? default;
        var others = _cacheDazizedItems.Values.Where(other => other != kitchen && other.Node.ActiveInHierarchy).Select(other => other.Signs).ToList();
        CameraController.Frame(place, kitchen is { Node.ActiveInHierarchy: true } ? kitchen.Signs : [], columns, needAnimation, others: others);
    }

    /// <summary>
    /// A window given another size shows the place that the camera was put on elsewhere, perhaps under a panel, and the
    /// other kitchens' signs with it: unless the camera has been moved since, the place is framed again for the new size.
    /// </summary>
    protected override void LateTick()
    {
        if (_located is not { } located || located.Screen == Screen.Size)
            return;
        _located = null;
        if (CameraController.Framed.Count > 0 && located.Place.IsAlive() && located.Place.ActiveInHierarchy)
        {
            CameraController.OnUpdateCameraBound(updateIm: true);
            Locate(located.Place, needAnimation: false, located.Kitchen);
        }
    }

    /// <summary>The view culler may have switched the ground off where the camera is about to jump.</summary>
    private void ShowBackground() => GetComponentInChildren<SBackground>()?.m_Renderers.ForEach(renderer => renderer.IsEnabled = true);
}
