/*
 * Shows one of two buttons for the kitchen given to DazizedConfig, whose setter redraws the item:
 * upgrade once it is unlocked, the lock until then. A tap on the lock is answered by what stands
 * in the way: a kitchen not opened yet, missing keys, or a gift box still to be collected. A tap
 * on upgrade opens the upgrade popup, with a level limit taken from the player's latest position.
 */
namespace LadleLane.Game;

/// <summary>A kitchen's building, named by its number: a lock with the keys it needs, or the way to its upgrades.</summary>
public sealed class MapDazizedItem : ZoUIComponent
{
    private const int NoLevelLimit = 999;

    /// <summary>
    /// Compared with the latest position: at level 4 of world 1, kitchen 1 no upgrades are offered,
    /// from level 5 on they are.
    /// </summary>
    private static readonly MapPosition _firstLevelWithUpgrades = new(1, 1, 5);

    [ZoUIObject("new_dazized")] private MapTouchAbleObject _btnDazized = null!;
    [ZoUIObject("new_dazized/bg")] private Node _title = null!;
    [ZoUIObject("new_dazized/number")] private Text _text = null!;
    [ZoUIObject("new_dazized/key_bg")] private Node keyBg = null!;
    [ZoUIObject("upgrade")] private MapTouchAbleObject _btnUpgrade = null!;
    [ZoUIObject("upgrade/upgrade")] private Node _upgradeContent = null!;
    [ZoUIObject("upgrade/full")] private Node _fullContent = null!;
    [ZoUIObject("board")] private Node _board = null!;

    private MapDazizedConfig? _dazizedConfig;

    public MapDazizedConfig? DazizedConfig
    {
        get => _dazizedConfig;
        set
        {
            _dazizedConfig = value;
            UpdateView();
        }
    }

    /// <summary>The kitchen's name board and the sign of its button, which the player looks for beside its levels.</summary>
    public IReadOnlyList<Node> Signs
    {
        get
        {
            // Fills the node fields read below; UpdateView does the same before it touches them.
            AssignNodes();
            return [_board, _btnUpgrade.Node.ActiveSelf ? _btnUpgrade.Node : _btnDazized.Node];
        }
    }

    private static bool AreUpgradesOffered => !(MapDataManager.Instance.LatestPosition < _firstLevelWithUpgrades);

    public void UpdateView()
    {
        Node.SetActive(true);
        AssignNodes();
        if (DazizedConfig is not { } kitchen)
            return;

        var keys = KeyProgress.ToKitchen(kitchen);
        _btnUpgrade.Node.SetActive(kitchen.IsUnlocked());
        _btnDazized.Node.SetActive(!kitchen.IsUnlocked());
        _upgradeContent.SetActive(AreUpgradesOffered);
        _fullContent.SetActive(false);
        _text.Value = $"{keys}";
        _text.Node.SetActive(kitchen.dazized != 1);
        keyBg.SetActive(kitchen.dazized != 1);
        MapSign.PickLanguage(_title);
        MapSign.PickLanguage(_upgradeContent);
        MapSign.PickLanguage(_fullContent);
    }

    public void OnDazizedBtnClicked()
    {
        if (DazizedConfig is not { } kitchen)
            return;

        if (!kitchen.IsDazizedOpened())
        {
            if (kitchen.InAvailableDate())
                DazizedUnlockDialog.Show(null, null).Forget();
            else
                FloatTips.ShowText(MapText.NotOpenYet);
        }
        else if (!KeyProgress.ToKitchen(kitchen).IsMet)
        {
            DazizedUnlockDialog.Show(kitchen, null).Forget();
        }
        else if (Scene.FindComponent<MapStageGiftBox>() is { StageConfig: { } stage } box && stage.IsUnlocked() && !stage.IsAwardObtained())
        {
            // With the keys met, an unlocked gift box not yet collected is what is left to do, so
            // the tap is passed on to it; without one, nothing happens.
            box.OnItemTouched();
        }
    }

    public async void OnUpgradeBtnClicked()
    {
        if (!AreUpgradesOffered || DazizedConfig is not { } kitchen)
            return;

        var latest = MapDataManager.Instance.LatestPosition;
        // Level 999 stands past the kitchen's own levels, so the test holds once the player is in
        // a later kitchen: for kitchen 1, a latest position in kitchen 2 gives 999, while level 7
        // of kitchen 1 gives 7.
        int levelLimit = new MapPosition(kitchen.world, kitchen.dazized, NoLevelLimit) < latest ? NoLevelLimit : latest.Level;
        var popup = await Zo_Popup_Upgrade.Show(kitchen.world, kitchen.dazized, levelLimit, LevelKind.Main);
        popup?.SetOVTParam(Enum_UpgradeShowFrom.主界面, kitchen.world, kitchen.dazized, 0, 0, LevelKind.Main);
    }

    protected override void NodesAssigned()
    {
        _btnDazized.SetTouchedCallbackAction(OnDazizedBtnClicked);
        _btnUpgrade.SetTouchedCallbackAction(OnUpgradeBtnClicked);
    }
}
