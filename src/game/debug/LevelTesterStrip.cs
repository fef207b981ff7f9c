namespace LadleLane.Game;

/// <summary>
/// What the testers' strips of the two level dialogs share: a fold-out menu, the current level and the switch between the
/// level tables in the game and those of the test server.
/// </summary>
public abstract class LevelTesterStrip : ZoUIComponent
{
    private const string LocalSourceLabel = "切换到从网络读取数据\r\n当前读取包内数据";
    private const string RemoteSourceLabel = "切换到从包内读取数据\r\n当前读取网络数据";

    [ZoUIObject("GMBtn")] private Node m_GMMenu = null!;
    [ZoUIObject("GMBtnAct")] private Node m_GMMenu_Act = null!;
    [ZoUIObject("DataModeTip")] private Node m_GMMenu_DataModeTip = null!;
    [ZoUIObject("GMBtnAct/BtnChangeDataLoadMode/Text")] private ZoUILangText m_Text_DataLoadMode = null!;

    protected abstract ZoUILangText LevelText { get; }

    public void OnShowLv(int world, int kitchen, int level, int star) => LevelText.SetText($"当前：{world}-{kitchen}-{level}[{star}]");

    /// <summary>Removes the strip unless debug views are allowed; else binds it and shows it folded.</summary>
    protected bool SetUp()
    {
        if (!ZoGameConfigManager.Instance.CanShowDebugView())
        {
            Node.Destroy();
            return false;
        }

        AssignNodes();
        m_GMMenu_DataModeTip.SetActive(false);
        RefreshDataSource();
        SetExpanded(false);
        return true;
    }

    /// <summary>Loads the level tables afresh from the source now chosen.</summary>
    protected abstract void Reload();

    protected virtual void SetExpanded(bool expanded)
    {
        m_GMMenu.SetActive(!expanded);
        m_GMMenu_Act.SetActive(expanded);
    }

    private void RefreshDataSource()
    {
        var local = Zo_FightDataLoader.LoadFromLocal;
        m_Text_DataLoadMode.SetText(local ? LocalSourceLabel : RemoteSourceLabel);
        m_GMMenu_DataModeTip.SetActive(!local);
    }

    [ZoUIButton("GMBtn/ButtonActGM")]
    private void OnExpand() => SetExpanded(true);

    [ZoUIButton("GMBtnAct/ButtonActGM")]
    private void OnCollapse() => SetExpanded(false);

    [ZoUIButton("GMBtnAct/BtnChangeDataLoadMode")]
    private void OnChangeDataLoadMode()
    {
        Zo_FightDataLoader.LoadFromLocal = !Zo_FightDataLoader.LoadFromLocal;
        RefreshDataSource();
        Reload();
    }
}
