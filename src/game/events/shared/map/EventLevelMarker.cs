namespace LadleLane.Game;

/// <summary>A level's marker on an event's map: yellow once won, gray while out of reach. Only the level to play answers taps.</summary>
public abstract class EventLevelMarker : ZoUIComponent
{
    private const string RestState = "levelltem_normal";
    private const string BeckonState = "item_shake_standby";

    [ZoUIObject("touchNode")] private MapTouchAbleObject _touchNode = null!;
    [ZoUIObject("touchNode/icon")] private Animator _rootAnimator = null!;
    [ZoUIObject("touchNode/icon/yellow")] private Node _yellowIcon = null!;
    [ZoUIObject("touchNode/icon/gray")] private Node _grayIcon = null!;
    [ZoUIObject("touchNode/icon/number")] private Text _text = null!;

    /// <summary>Set in the template, or else the node's name.</summary>
    [Authored]
    public int Level
    {
        get => field != 0 ? field : NumberList.ParseOne(Node.Name);
        set;
    }

    protected abstract int LevelToPlay { get; }

    /// <summary>The look of the level to play, a node that is named after its font colour.</summary>
    protected abstract Node CurrentIcon { get; }

    public virtual void UpdateView()
    {
        AssignNodes();
        bool isCurrent = Level == LevelToPlay;
        var look = isCurrent ? CurrentIcon : Level < LevelToPlay ? _yellowIcon : _grayIcon;
        foreach (var icon in new[] { CurrentIcon, _yellowIcon, _grayIcon })
            icon.SetActive(icon == look);
        _text.Value = $"{Level}";
        _text.Font = MapLevelFontManager.Instance.FontAsset;
        _text.Material = MapLevelFontManager.Instance.GetFontMaterial(look.Name);
        _touchNode.ResponseTouchEvent = isCurrent;
        _rootAnimator.Play(isCurrent ? BeckonState : RestState);
    }

    public void OnItemTouched()
    {
        Log.Info($"{GetType().Name} touched------>");
        EventMapScene.Current?.OpenLevelPopup(GetType().Name);
    }

    public void SimulatedTouch() => OnItemTouched();

    public void ClearAnimation() => _rootAnimator.Play(RestState);

    public void ShowJumpAnimation() => _rootAnimator.Play("levelltem_in_jump");

    public void ShowScaleAnimation()
    {
        Node.SetActive(true);
        _rootAnimator.Play("levelltem_in_scale");
    }

    protected override void NodesAssigned() => _touchNode.SetTouchedCallbackAction(OnItemTouched);
}
