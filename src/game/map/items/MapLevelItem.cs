/*
 * Draws one level's number, stars, key and colour from the player's progress, and turns a tap into
 * the popup that fits. Setting LevelConfig redraws everything through UpdateView, which switches
 * the pink and blue looks off. The scene therefore sets IsBlueLevel and IsPinkLevel after a
 * redraw, and has to set them again after the next one.
 */
namespace LadleLane.Game;

/// <summary>A level's marker on the road, named by the level's global number.</summary>
public sealed class MapLevelItem : ZoUIComponent
{
    /// <summary>
    /// The state names have to match the animator's own, spelling included.
    /// </summary>
    private const string RestState = "levelltem_normal";
    private const string BeckonState = "item_shake_standby";
    private const float PinLiftOverStars = 0.22f;

    [ZoUIObject("touchNode")] private MapTouchAbleObject _touchNode = null!;
    [ZoUIObject("touchNode/icon")] private Animator _rootAnimator = null!;
    [ZoUIObject("touchNode/icon/pink")] private Node _pinkIcon = null!;
    [ZoUIObject("touchNode/icon/blue")] private Node _blueIcon = null!;
    [ZoUIObject("touchNode/icon/normal")] private Node _normalIcon = null!;
    [ZoUIObject("touchNode/icon/gray")] private Node _grayIcon = null!;
    [ZoUIObject("touchNode/icon/number")] private Text _text = null!;
    [ZoUIObject("stars/level_1")] private Node _oneStar = null!;
    [ZoUIObject("stars/level_2")] private Node _twoStar = null!;
    [ZoUIObject("stars/level_3")] private Node _threeStar = null!;
    [ZoUIObject("activity_flag")] private Node _flagIcon = null!;
    [ZoUIObject("key")] private Node _keyIcon = null!;
    [ZoUIObject("pin")] private Node _pin = null!;

    private MapLevelConfig? _levelConfig;

    /// <summary>Null until the level's stage has been drawn.</summary>
    public MapLevelConfig? LevelConfig
    {
        get => _levelConfig;
        set
        {
            _levelConfig = value;
            UpdateView();
        }
    }

    /// <summary>
    /// The key's flight to the gift box starts from this node's position.
    /// </summary>
    public Node KeyIcon => _keyIcon;

    /// <summary>The next goal beckons. It is blue only while an event rewards playing it.</summary>
    public bool IsBlueLevel
    {
        set
        {
            // The event decides only the colour. Without one, the next goal keeps the normal icon
            // and the yellow number, but still shakes and carries the pin.
            Mark(_blueIcon, MapLevelFontManager.Blue, value && IsBlueEventRunning());
            _rootAnimator.Play(value ? BeckonState : RestState);
            HasPin = value;
        }
    }

    public bool IsPinkLevel
    {
        set
        {
            Mark(_pinkIcon, MapLevelFontManager.Pink, value);
            _rootAnimator.Play(value ? BeckonState : RestState);
        }
    }

    public bool IsFlagLevel
    {
        set => _flagIcon.SetActive(value);
    }

    /// <summary>The chef's pin, which says "you are here".</summary>
    public bool HasPin
    {
        set => _pin.SetActive(value);
    }

    public void ClearAnimation() => _rootAnimator.Play(RestState);

    public void ShowJumpAnimation() => _rootAnimator.Play("levelltem_in_jump");

    public void ShowScaleAnimation() => _rootAnimator.Play("levelltem_in_scale");

    /// <summary>
    /// Goes straight to the handler, so it also works while the touch node ignores touches.
    /// </summary>
    public void SimulatedTouch() => OnItemTouched();

    public void UpdateView()
    {
        // The scene sets the level while the marker's node may still be hidden, so the node fields
        // are filled here before their first use.
        AssignNodes();
        if (LevelConfig is not { } level)
            return;

        bool isReached = !level.IsAfterLatestLevel();
        int stars = level.GetCurrentStarNum();
        _pinkIcon.SetActive(false);
        _blueIcon.SetActive(false);
        _normalIcon.SetActive(isReached);
        _grayIcon.SetActive(!isReached);
        _text.Value = $"{level.level}";
        _text.Font = MapLevelFontManager.Instance.FontAsset;
        SetFont(isReached ? MapLevelFontManager.Yellow : MapLevelFontManager.Gray);
        // Each node shows a whole rating, so at most one is on: 2 stars switch on level_2 alone,
        // and 0 stars none.
        _oneStar.SetActive(stars == 1);
        _twoStar.SetActive(stars == 2);
        _threeStar.SetActive(stars == 3);
        // Y is replaced and not added to, so repeated redraws leave the pin at 0.22 above stars,
        // or at 0 without them.
        _pin.LocalPosition = _pin.LocalPosition.WithY(stars > 0 ? PinLiftOverStars : 0);
        _keyIcon.SetActive(isReached && level.HasUnobtainedKey());
        _touchNode.ResponseTouchEvent = isReached;
    }

    public void OnItemTouched()
    {
        if (LevelConfig is not { } level)
            return;

        Log.Info($"MapLevelItem touched------>level:{level.level}");
        // A pink level opens its popup whatever its stars. Any other level that already has
        // MaxStars leads to FindPinkLevelDialog instead. With no current world, the level counts
        // as not pink.
        bool isPink = MapDataManager.Instance.CurrentMapWorldConfig?.IsPinkLevel(level) == true;
        if (!isPink && level.GetCurrentStarNum() >= GUserMapData.MaxStars)
            FindPinkLevelDialog.Show().Forget();
        else
            GameMapScene.OpenLevelPopup(level, isPink ? LevelKind.Pink : LevelKind.Main);
    }

    protected override void NodesAssigned()
    {
        _touchNode.SetTouchedCallbackAction(OnItemTouched);
        // UpdateView leaves the flag alone, so it is hidden once here and then follows
        // IsFlagLevel.
        _flagIcon.SetActive(false);
    }

    private static bool IsBlueEventRunning() =>
        PopupManager.Instance.GetAvailableFloatConfig(Enum_PopupDataConfig_PopupType.BlueLevelActivity).Count > 0;

    /// <summary>
    /// Clearing a mark brings back the normal icon and the yellow number, never gray, so marks
    /// belong on levels that have been reached.
    /// </summary>
    private void Mark(Node look, string font, bool isMarked)
    {
        look.SetActive(isMarked);
        _normalIcon.SetActive(!isMarked);
        SetFont(isMarked ? font : MapLevelFontManager.Yellow);
    }

    private void SetFont(string colour) => _text.Material = MapLevelFontManager.Instance.GetFontMaterial(colour);
}
