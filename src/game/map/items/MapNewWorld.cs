/*
 * Forwards a tap to the callback last given to SetOnClickCallback, or does nothing without one,
 * and picks the button's lettering for the current language whenever UpdateView runs.
 */
namespace LadleLane.Game;

/// <summary>The ferry at the end of a world's road.</summary>
public sealed class MapNewWorld : ZoUIComponent
{
    [ZoUIObject("btn")] private MapTouchAbleObject _btnNewWorld = null!;

    private Action? _clickCallback;

    public void SetOnClickCallback(Action? callback) => _clickCallback = callback;

    public void UpdateView() => MapSign.PickLanguage(_btnNewWorld.Node);

    protected override void NodesAssigned()
    {
        _btnNewWorld.SetTouchedCallbackAction(OnNewWorldBtnClicked);
        UpdateView();
    }

    private void OnNewWorldBtnClicked() => _clickCallback?.Invoke();
}
