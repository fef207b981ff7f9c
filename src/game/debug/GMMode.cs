namespace LadleLane.Game;

/// <summary>
/// The testers' menu in the settings dialog: it jumps the map to any level, fills or empties the balances and stamina, and
/// switches the advertisements' test modes. It exists only while debug views are allowed.
/// </summary>
public sealed partial class GMMode : ZoUIComponent
{
    private const string PropPanelShownLabel = "隐藏道具面板";
    private const string PropPanelHiddenLabel = "展示道具面板";
    private const string PaymentLabel = "当前付费次数:";

    public bool ShowGMPanel;
    public bool ShowPropPanel;

    [ZoUIObject("btn_show")] private Node m_ZoUIButtonShow = null!;
    [ZoUIObject("Panel/Top/btn_hide")] private Node m_ZoUIButtonHide = null!;
    [ZoUIObject("Panel/Top/btn_props")] private Node m_ZoUIButtonProps = null!;
    [ZoUIObject("Panel/Top/btn_props/Text")] private ZoUILangText m_PropsButtonText = null!;
    [ZoUIObject("Panel/Props")] private Node m_PropPanel = null!;
    [ZoUIObject("Panel/Top/pay")] private ZoUILangText m_PaymentText = null!;
    [ZoUIObject("Panel")] private Node m_Panel = null!;
    [ZoUIObject("Mask")] private Node m_Mask = null!;
    [ZoUIObject("Panel/loading")] private Node m_Loading = null!;
    [ZoUIObject("Panel/Ads/test")] private Toggle m_TestRewardAds = null!;
    [ZoUIObject("Panel/Ads/skipTip")] private Toggle m_AlwaysShowSkipTip = null!;
    [ZoUIObject("Panel/Ads/cached")] private Toggle m_AlwaysCachedAds = null!;
    [ZoUIObject("Panel/Logs")] private GM_LogPanel m_LogPanel = null!;

    private static ZoRewardAdsManager Ads => ZoRewardAdsManager.Instance;

    protected override void NodesAssigned()
    {
        Node.SetActive(ZoGameConfigManager.Instance.CanShowDebugView());
        BindJumpInputs();
        m_TestRewardAds.IsOn = m_AlwaysShowSkipTip.IsOn = false;
        m_AlwaysCachedAds.IsOn = Ads.AlwaysCachedRewardAds;
        m_TestRewardAds.Changed += on => Ads.TestRewardAdsMode = on;
        m_AlwaysShowSkipTip.Changed += on => Ads.AlwaysShowSkipAdsTips = on;
        m_AlwaysCachedAds.Changed += on =>
        {
            Ads.AlwaysCachedRewardAds = on;
            Ads.RewardAdsStatusChanged();
        };
        m_AlwaysShowSkipTip.Node.SetActive(ZoGameConfigManager.Instance.IsChannelCN());
        m_LogPanel.Node.SetActive(false);
        m_Loading.SetActive(false);
        Refresh();
    }

    private void Refresh()
    {
        m_PropsButtonText.SetText(ShowPropPanel ? PropPanelShownLabel : PropPanelHiddenLabel);
        m_PropPanel.SetActive(ShowPropPanel);
        m_PaymentText.SetText(PaymentLabel + StatisticsManager.Instance.GetEventCount(StatisticsCounter.Purchases));
        m_Panel.SetActive(ShowGMPanel);
        m_Mask.SetActive(ShowGMPanel);
        m_ZoUIButtonShow.SetActive(!ShowGMPanel);
        m_ZoUIButtonHide.SetActive(ShowGMPanel);
        m_ZoUIButtonProps.SetActive(ShowGMPanel);
    }

    [ZoUIButton("btn_show")]
    private void OnShowBtn()
    {
        ShowGMPanel = true;
        Refresh();
    }

    [ZoUIButton("Panel/Top/btn_hide")]
    private void OnHidetn()
    {
        ShowGMPanel = ShowPropPanel = false;
        m_LogPanel.Node.SetActive(false);
        Refresh();
    }

    [ZoUIButton("Panel/Top/btn_props")]
    private void OnPropBtnClick()
    {
        ShowPropPanel = !ShowPropPanel;
        Refresh();
    }

    /// <summary>Opens the log viewer over the menu, or closes it.</summary>
    [ZoUIButton("Panel/Top/btn_logs")]
    private void OnLogsBtn()
    {
        bool open = !m_LogPanel.Node.ActiveSelf;
        m_LogPanel.Node.SetActive(open);
        if (open)
            m_LogPanel.ShowLogs();
    }
}
