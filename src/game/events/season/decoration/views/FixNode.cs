namespace LadleLane.Game;

/// <summary>The repair button of a slot: the job's price in stars, green while the player can pay it and brown otherwise.</summary>
public sealed class FixNode : ZoUIComponent
{
    [ZoUIObject("")] private DazizedTouchedProp _touchNode = null!;
    [ZoUIObject("number")] private Text _text = null!;
    [ZoUIObject("bg_green")] private Node _bgGreen = null!;
    [ZoUIObject("bg_brown")] private Node _bgBrown = null!;

    private Action<DecorationConfig>? _itemClickCallback;
    private DecorationConfig? _cfg;

    public DecorationConfig? Job => _cfg;

    public void SetData(DecorationConfig cfg, Action<DecorationConfig> touchedCallback)
    {
        AssignNodes();
        (_cfg, _itemClickCallback) = (cfg, touchedCallback);
        UpdateView();
    }

    public void UpdateView()
    {
        if (_cfg is null)
            return;
        _text.Value = $"{_cfg.costStar}";
        bool affordable = SeasonActivityDataManager.Instance.GetCurrentUserStar() >= _cfg.costStar;
        _bgGreen.SetActive(affordable);
        _bgBrown.SetActive(!affordable);
    }

    /// <summary>Without the stars the player is told what it costs and offered a level.</summary>
    public void OnItemTouched()
    {
        if (_cfg is null)
            return;
        if (!_bgGreen.ActiveSelf)
            FixFailedDialog.Show(_cfg, null);
        else
            _itemClickCallback?.Invoke(_cfg);
    }

    protected override void NodesAssigned()
    {
        _touchNode.SetTouchedCallbackAction(OnItemTouched);
        _touchNode.mEnableButtonClickScaleAni = true;
        SeasonActivityDataManager.Instance.OnStarValueChangedAction += OnStarStatusChanged;
    }

    protected override void Destroyed() => SeasonActivityDataManager.Instance.OnStarValueChangedAction -= OnStarStatusChanged;

    private void OnStarStatusChanged() => UpdateView();
}
