/*
 * Finds out which tutorial of world 1 is due and starts it. ExistUserGuide tells whether there is
 * one and checks the world; ShowUserGuide does not check it, so ask first. It goes through the
 * guides in a fixed order and starts one per call. Guides for something on the map run through
 * ShowGuideOnMap, which highlights a temporary UI node and then carries out the tap itself.
 */
namespace LadleLane.Game;

// The map's tutorials, all of which belong to world 1.
public sealed partial class GameMapScene
{
    private const int GiftBoxGuide = 120;
    private const int SecondStarGuide = 360;
    private const int AvatarGuide = 600;
    private const int AvatarChosenGuide = 610;
    private const int PinkLevelGuide = 630;
    private const int WorldPageGuide = 910;
    private const int SecondStarLevel = 11;
    private const int AvatarLevel = 15;
    private const int SecondKitchen = 2;

    /// <summary>
    /// Waits until the world is finished: all its gifts taken and all its keys held.
    /// </summary>
    private bool IsWorldPageGuideDue => IsPending(WorldPageGuide) && CurrentWorldConfig.IsAllStageAwardObtained()
        && CurrentWorldConfig.GetCurrentKeyCount() == CurrentWorldConfig.GetTotalKeyCount();

    /// <summary>
    /// Null unless the box on show is the game's first and its guide is still to come. Whether the
    /// keys are in is asked by ExistUserGuide.
    /// </summary>
    private MapStageConfig? StageOfGiftBoxGuide =>
        _stageGiftBox is { IsFirstBox: true } box && IsPending(GiftBoxGuide) ? box.StageConfig : null;

    private static bool IsSecondStarGuideDue => Map.GetLevelStarNum(1, 1, SecondStarLevel) >= 1 && IsPending(SecondStarGuide);

    /// <summary>
    /// Only a pink level of the second kitchen counts; pink levels elsewhere do not start the
    /// guide.
    /// </summary>
    private MapLevelConfig? LevelOfPinkGuide =>
        IsPending(PinkLevelGuide) ? CurrentWorldConfig.GetPinkLevels().Find(level => level.dazized == SecondKitchen) : null;

    /// <summary>
    /// Asks about guide 610 although ShowAvatarGuide starts 600, so the tutorial remains due until
    /// the later step is done.
    /// </summary>
    private static bool IsAvatarGuideDue => Map.GetLevelStarNum(1, SecondKitchen, AvatarLevel) >= 1 && IsPending(AvatarChosenGuide);

    /// <summary>An empty node of the UI that lies over a node of the map, since tutorials can only highlight the UI.</summary>
    public Node CreateReferenceUINode(Node node)
    {
        // The map and the UI have their own cameras, so the position goes through screen
        // coordinates. It is taken once and does not follow a later camera move, and the caller
        // has to destroy the node.
        var onScreen = CameraController.ZoCamera2DFit!.Camera.WorldToScreen(node.Position);
        var reference = new Node($"guideNode_{node.Name}") { Layer = Layer.UI };
        reference.Position = UIMainCamera.UICamera!.ScreenToWorld(onScreen).WithZ(0);
        reference.SetParent(MapMainUI.Instance?.Node);
        reference.LocalScale = Vector3.One;
        return reference;
    }

    public bool ExistUserGuide() => CurrentWorldConfig.world_id == 1
        && (IsWorldPageGuideDue
            || (StageOfGiftBoxGuide is { } stage && KeysOf(stage) == stage.key_count && !stage.IsAwardObtained())
            || IsSecondStarGuideDue
            || LevelOfPinkGuide is not null
            || IsAvatarGuideDue);

    /// <summary>
    /// A guide whose marker cannot be found is passed over for the next one. If none is left,
    /// complete runs at once, so the caller is not kept waiting.
    /// </summary>
    public void ShowUserGuide(Action? complete)
    {
        if (IsWorldPageGuideDue)
            ShowWorldPageGuide(complete);
        else if (StageOfGiftBoxGuide is not null)
            ShowGuideOnMap(_stageGiftBox!.Node, GiftBoxGuide, _stageGiftBox.OnItemTouched, complete);
        else if (IsSecondStarGuideDue && GetMapLevelItemByLv(SecondStarLevel) is { } replayed)
            ShowLevelGuide(replayed, SecondStarGuide, complete);
        else if (ItemOf(LevelOfPinkGuide) is { } pink)
            ShowLevelGuide(pink, PinkLevelGuide, complete);
        else if (IsAvatarGuideDue)
            ShowAvatarGuide(complete);
        else
            complete?.Invoke();
    }

    private static bool IsPending(int guide) => Zo_GuideCore.IsPending(guide);

    private static void ShowAvatarGuide(Action? complete) =>
        Zo_GuideMap.Show(Scene.FindComponent<UserAvatarItem>(includeInactive: true)?.GetAvatarIconObject(), AvatarGuide, () =>
        {
            UIPopupAvatar.Show().Forget();
            complete?.Invoke();
        });

    private static void ShowWorldPageGuide(Action? complete) =>
        Zo_GuideMap.Show(Scene.FindComponent<ButtonToChoosePage>(includeInactive: true)?.Node, WorldPageGuide, () =>
        {
            complete?.Invoke();
            WorldChoosePage.Show().Forget();
        });

    private void ShowLevelGuide(MapLevelItem item, int guide, Action? complete)
    {
        GlobalEventInterrupter.StarInterruptEvent();
        AdjustCameraPosition(item.Node.Position);
        // The reference node is placed by what the camera sees, so the guide waits a frame after
        // the camera has moved. Input is blocked meanwhile.
        ZoCoroutineInstance.Instance.DelayFrame(() =>
        {
            GlobalEventInterrupter.StopInterruptEvent();
            ShowGuideOnMap(item.Node, guide, item.OnItemTouched, complete);
        });
    }

    private void ShowGuideOnMap(Node target, int guide, Action tap, Action? complete)
    {
        var reference = CreateReferenceUINode(target);
        Zo_GuideMap.Show(reference, guide, () =>
        {
            // The player's tap lands on the UI node and not on the map. The node is removed first,
            // then the map item's own handler is called in its place.
            reference.Destroy();
            tap();
            complete?.Invoke();
        });
    }
}
