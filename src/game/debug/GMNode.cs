namespace LadleLane.Game;

/// <summary>
/// The testers' buttons on the start screen: erase the data, mark the early tutorials done, switch server time and the
/// tutorials off and on, clear the asset cache and test the error report. The start screen destroys them in a release build.
/// </summary>
public sealed class GMNode : ZoUIComponent
{
    public const string KEY_NET_WORK = ZoSaveManager.EnableNetWorkTimeKey;

    private const string ServerTimeOnAtStart = "当前启动网络时间[点击关闭]";
    private const string ServerTimeOn = "当前启动网络时间\r\n[点击关闭]";
    private const string ServerTimeOff = "当前已关闭网络时间\r\n可修改系统时间测试\r\n[点击开启]";
    private const string TutorialsOff = "启用新手引导\r\n[目前已停止]";
    private const string TutorialsOn = "停用当前新手引导\r\n[目前启用]";

    /// <summary>The tutorials that the early-levels button marks done; it moves no level.</summary>
    private static readonly int[] _earlyTutorials =
    [
        1002, 1003, 1005, 1004, 1006, 1007,
        .. Enumerable.Range(2001, 9), .. Enumerable.Range(2011, 4), .. Enumerable.Range(3001, 6),
        .. Enumerable.Range(4001, 3), .. Enumerable.Range(5001, 7), .. Enumerable.Range(6001, 12),
    ];

    [ZoUIObject("btn_clear/Text")] private ZoUILangText m_BtnClearAllData = null!;
    [ZoUIObject("btn_jump6/Text")] private ZoUILangText m_BtnJumpToLv6 = null!;
    [ZoUIObject("btn_nettime/Text")] private ZoUILangText m_BtnEnableNetworkTime = null!;
    [ZoUIObject("btn_guide/Text")] private ZoUILangText m_Text_DisablePlayerGuide = null!;

    /// <summary>Erases every store and data file, false when it could not; replaceable so that a failure can be tried.</summary>
    internal static Func<Task<bool>> ClearAllData { get; set; } = ZoRemoteStorage.ClearAllData;

    internal static IReadOnlyList<int> MarkedTutorials => _earlyTutorials;

    private static ZoKVDataBase MainStore => GUserData.Instance.GetDataBase();

    protected override void Started()
    {
        Update_EnableNetWorkTime();
        m_Text_DisablePlayerGuide.SetText(Zo_Guide.Enable ? TutorialsOn : TutorialsOff);
    }

    /// <summary>Applies the stored server-time switch; switching it on asks the server again.</summary>
    private void Update_EnableNetWorkTime()
    {
        ZoBaseSDKManager.EnableNetWorkTime = MainStore.ReadBool(KEY_NET_WORK, true);
        m_BtnEnableNetworkTime.SetText(ZoBaseSDKManager.EnableNetWorkTime ? ServerTimeOnAtStart : ServerTimeOff);
    }

    /// <summary>A failed clear says so in the log and takes the loading indicator down; the label stays.</summary>
    [ZoUIButton("btn_clear")]
    private async void OnBtnClearAllData()
    {
        ZoDebug.Log("开始前GM清理所有数据");
        ZoqUIDialogManager.ShowLoading();
        try
        {
            if (!await ClearAllData())
                ZoDebug.LogError("GM清理数据失败");
            else if (!IsDestroyed)
                m_BtnClearAllData.SetText("数据已清理");
        }
        catch (Exception error)
        {
            ZoDebug.LogError($"GM清理数据失败：{error.Message}");
        }
        finally
        {
            ZoqUIDialogManager.HideLoading();
        }
    }

    [ZoUIButton("btn_jump6")]
    private void OnBtnJumpToLv6()
    {
        ZoqUIDialogManager.ShowLoading();
        GUserData.Instance.SaveAndClose();
        GUserFlagSata.Instance.Clear();
        GUserFlagSata.Instance.SaveAndClose();
        foreach (var id in _earlyTutorials)
            GUserGuideData.Instance.SetGuideComplete(id, GUserGuideState.Complete);
        GUserGuideData.Instance.SaveAndClose();
        GUserData.Instance.SaveAndClose();
        ZoqUIDialogManager.HideLoading();
        m_BtnJumpToLv6.SetText("关卡已设置");
    }

    [ZoUIButton("btn_nettime")]
    private void OnBtnEnableNetworkTime()
    {
        var on = !ZoBaseSDKManager.EnableNetWorkTime;
        ZoBaseSDKManager.EnableNetWorkTime = on;
        MainStore.WriteBool(KEY_NET_WORK, on);
        ZoDebug.Log(on ? "GM开启网络时间" : "GM关闭网络时间");
        m_BtnEnableNetworkTime.SetText(on ? ServerTimeOn : ServerTimeOff);
    }

    [ZoUIButton("btn_guide")]
    private void OnBtnDisablePlayerGuide()
    {
        Zo_Guide.Enable = !Zo_Guide.Enable;
        m_Text_DisablePlayerGuide.SetText(Zo_Guide.Enable ? TutorialsOn : TutorialsOff);
    }

    /// <summary>This build downloads no asset packs, so there is no cache to clear.</summary>
    [ZoUIButton("btn_cache")]
    private void OnButton_ClearCache() => ZoDebug.Log("没有已下载的资源包");

    [ZoUIButton("btn_ovt")]
    private void OnBtnButton_OvtError() => ZoDebug.LogError("测试OVT错误上报", output: true);
}
