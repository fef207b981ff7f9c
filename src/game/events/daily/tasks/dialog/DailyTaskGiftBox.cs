namespace LadleLane.Game;

/// <summary>The gift box of one phase on the score bar. Its node is named by the id of the phase row.</summary>
public sealed class DailyTaskGiftBox : ZoUIComponent
{
    [ZoUIObject("")] private CanvasGroup _group = null!;
    [ZoUIObject("icon")] private ZoRewardGift _gift = null!;
    [ZoUIObject("tick")] private Node _tick = null!;
    [ZoUIObject("points/Text")] private ZoUILangText _threshold = null!;

    private Action? _onClick;

    public DailyTaskConfig Phase { get; private set; } = null!;

    public ZoRewardGift Gift => _gift;

    public float Alpha
    {
        get => _group.Alpha;
        set => _group.Alpha = value;
    }

    public void SetData(DailyTaskConfig phase, Action onClick)
    {
        AssignNodes();
        (Phase, _onClick) = (phase, onClick);
        _threshold.SetText($"{phase.taget}");
    }

    public void UpdateView()
    {
        _gift.Node.SetActive(!Phase.IsAwardObtained());
        _tick.SetActive(Phase.IsAwardObtained());
    }

    [ZoUIButton("icon")]
    private void OnIconClicked() => _onClick?.Invoke();
}
