namespace LadleLane.Game;

/// <summary>The fold-out panel in an event's pre-level popup with which testers move through the event. Release builds destroy it.</summary>
public abstract class EventTesterPanel : ZoUIComponent
{
    [ZoUIObject("GMBtn")] private Node m_GMMenu = null!;
    [ZoUIObject("GMBtnAct")] private Node m_GMMenu_Act = null!;
    private EventLevelPopup _popup = null!;

    public void Init(EventLevelPopup popup)
    {
        if (!ZoGameConfigManager.Instance.CanShowDebugView())
        {
            Node.Destroy();
            return;
        }

        _popup = popup;
        Node.SetActive(true);
        AssignNodes();
        Fold();
        ShowKitchen();
    }

    protected abstract void ShowKitchen();

    /// <summary>Makes a change to the event and has the popup show the outcome.</summary>
    protected void Change(Action change)
    {
        change();
        ShowKitchen();
        _popup.OnUpdateUIGM();
    }

    [ZoUIButton("GMBtn/ButtonActGM")]
    private void Unfold() => SetOpen(true);

    [ZoUIButton("GMBtnAct/ButtonActGM")]
    private void Fold() => SetOpen(false);

    private void SetOpen(bool isOpen)
    {
        m_GMMenu.SetActive(!isOpen);
        m_GMMenu_Act.SetActive(isOpen);
    }
}
