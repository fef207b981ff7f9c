namespace LadleLane.Game;

/// <summary>One launcher icon in the chooser; its node is named after the icon.</summary>
public class ZoIconItem : ZoUIComponent
{
    [ZoUIObject("bg")] private Node _bgNode = null!;

    private Action<ZoIconItem>? _onItemClick;

    public void SetSelected(bool selected)
    {
        AssignNodes();
        _bgNode.SetActive(selected);
    }

    public void SetOnItemClickCallback(Action<ZoIconItem>? callback) => _onItemClick = callback;

    protected override void NodesAssigned() => _bgNode.SetActive(false);

    [ZoUIButton("")]
    private void OnClicked()
    {
        _bgNode.SetActive(true);
        _onItemClick?.Invoke(this);
    }
}
