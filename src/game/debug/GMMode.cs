/*
 * Builds the menu's starting state and keeps its visible parts in step with two flags, ShowGMPanel
 * and ShowPropPanel. The button handlers change a flag and then call Refresh, which applies both
 * flags to the nodes. The log viewer and the loading node stand outside that scheme and are
 * switched directly. The advertisement toggles write straight to the rewarded-ads manager as they
 * change.
 */
namespace LadleLane.Game;

/// <summary>
/// The testers' menu in the settings dialog: it jumps the map to any level, fills or empties the balances and stamina, and
/// switches the advertisements' test modes. It exists only while debug views are allowed.
/// </summary>
public sealed partial class GMMode : ZoUIComponent
{
    /// <summary>
    /// The label names what the next press will do, so the text for a shown panel offers to hide
    /// it.
    /// </summary>
    private const string PropPanelShownLabel = "隐藏道具面板";
    private const string PropPanelHiddenLabel = "展示道具面板";
    private const string PaymentLabel = "当前付费次数:";

    public bool ShowGMPanel;
    public bool ShowPropPanel;

    [ZoUIObject("btn_show")] private Node m_ZoUIButtonShow = null!;
    [ZoUIObject("Panel/Top/btn_hide")] private Node m_ZoUIButtonHide = null!;
    [ZoUIObject("Panel/Top/btn_props")] private Node _zoUIButtonProps = null!;
    [ZoUIObject("Panel/Top/btn_props/Text")] private ZoUILangText _propsButtonText = null!;
    [ZoUIObject("Panel/Props")] private Node _propPanel = null!;
    [ZoUIObject("Panel/Top/pay")] private ZoUILangText _paymentText = null!;
    [ZoUIObject("Panel")] private Node _panel = null!;
    [ZoUIObject("Mask")] private Node m_Mask = null!;
    [ZoUIObject("Panel/loading")] private Node _loading = null!;
    [ZoUIObject("Panel/Ads/test")] private Toggle _testRewardAds = null!;
    [ZoUIObject("Panel/Ads/skipTip")] private Toggle _alwaysShowSkipTip = null!;
    [ZoUIObject("Panel/Ads/cached")] private Toggle _alwaysCachedAds = null!;
    [ZoUIObject("Panel/Logs")] private GM_LogPanel _logPanel = null!;

    private static ZoRewardAdsManager Ads => ZoRewardAdsManager.Instance;

    protected override void NodesAssigned()
    {
        Node.SetActive(ZoGameConfigManager.Instance.CanShowDebugView());
        BindJumpInputs();
        // Starting values are set before the handlers are attached, so setting up the menu neither
        // writes these modes back nor announces a change of ad status.
        _testRewardAds.IsOn = _alwaysShowSkipTip.IsOn = false;
        _alwaysCachedAds.IsOn = Ads.AlwaysCachedRewardAds;
        _testRewardAds.Changed += on => Ads.TestRewardAdsMode = on;
        _alwaysShowSkipTip.Changed += on => Ads.AlwaysShowSkipAdsTips = on;
        _alwaysCachedAds.Changed += on =>
        {
            Ads.AlwaysCachedRewardAds = on;
            Ads.RewardAdsStatusChanged();
        };
        _alwaysShowSkipTip.Node.SetActive(ZoGameConfigManager.Instance.IsChannelCN());
        _logPanel.Node.SetActive(false);
        _loading.SetActive(false);
        Refresh();
    }

    /// <summary>
    /// Must follow any change to the two flags, or the nodes keep their old state. The purchase
    /// count is read again here too, so it is current as of the last press, not live.
    /// </summary>
    private void Refresh()
    {
        _propsButtonText.SetText(ShowPropPanel ? PropPanelShownLabel : PropPanelHiddenLabel);
        _propPanel.SetActive(ShowPropPanel);
        _paymentText.SetText(PaymentLabel + StatisticsManager.Instance.GetEventCount(StatisticsCounter.Purchases));
        _panel.SetActive(ShowGMPanel);
        m_Mask.SetActive(ShowGMPanel);
        m_ZoUIButtonShow.SetActive(!ShowGMPanel);
        m_ZoUIButtonHide.SetActive(ShowGMPanel);
        _zoUIButtonProps.SetActive(ShowGMPanel);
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
        // Both flags are dropped, so the next opening starts without the item panel. The log
        // viewer needs its own line because Refresh does not touch it.
        ShowGMPanel = ShowPropPanel = false;
        _logPanel.Node.SetActive(false);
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
        // The viewer's own active flag is the only record of whether it is open. Closing just
        // hides it: it stays registered for new messages, and the next opening rebuilds its rows
        // from the collected list.
        bool open = !_logPanel.Node.ActiveSelf;
        _logPanel.Node.SetActive(open);
        if (open)
            _logPanel.ShowLogs();
    }
}
