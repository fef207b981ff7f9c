namespace LadleLane.Game;

/// <summary>The mark that recommends one booster.</summary>
public class Zo_Com_ItemTip : ZoUIComponent
{
    [ZoUIObject("tip")] private Node m_ItemTip = null!;

    public void Show(bool visible)
    {
        AssignNodes();
        m_ItemTip.SetActive(visible);
    }
}
