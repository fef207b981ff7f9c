/*
 * Runs the loading bar and holds back the play button until the resources and the consent status
 * are settled. Tick raises the shown percentage and polls the status; CheckCondition opens the
 * buttons once, when the resources are loaded and the status is known or the wait has been given
 * up. Pressing play comes back to CheckAttAndLoadAds, which covers the cases where no consent
 * branch has run.
 */
namespace LadleLane.Game;

public sealed partial class SMainStart
{
    private const float m_UMPTimeoutThreshold = 30;
    private const string AgeCheckedChannel = "hykb";

    private float m_loadingProgress;
    private float m_UMPCheckTick;
    /// <summary>
    /// Counts polls without an answer, each a little over a second after the last; 30 of them end
    /// the wait.
    /// </summary>
    private float m_UMPWaitTime;
    private bool _conditionComplete;

    private enum Consent
    {
        Undetermined = 0,
        AskPlayer = 1,
        NotRequired = 3,
        Obtained = 4,
    }

    private Consent UMPStatusCode { get; set; }

    private bool AttAndAdsChecked { get; set; }

    private bool GaveUpOnConsent => m_UMPWaitTime >= m_UMPTimeoutThreshold;

    protected override void Tick()
    {
        // After giving up, this stops the call of CheckCondition too, so StartInit has to make
        // that call itself if the resources arrive later.
        if (GaveUpOnConsent)
            return;
        if (m_ZoProgressBar.ActiveInHierarchy)
        {
            // The percentage follows time, not the amount loaded: 5 to 10 points a second, held at
            // 99 until the resources and the status are both there.
            m_loadingProgress += Time.Delta * Chance.Range(5f, 10f);
            ShowPercent(Math.Min((int)m_loadingProgress, ResourceLoaded && UMPStatusCode != Consent.Undetermined ? 100 : 99));
        }

        if (UMPStatusCode == Consent.Undetermined)
            PollConsent();
        CheckCondition();
    }

    private void ShowPercent(int percent)
    {
        m_ZoProgressBarText.Value = $"{percent}%";
        m_ZoProgressBarImage.SetPercent(percent);
    }

    private void PollConsent()
    {
        m_UMPCheckTick += Time.Delta;
        if (m_UMPCheckTick <= 1)
            return;
        m_UMPCheckTick = 0;
        UMPStatusCode = (Consent)ZoBaseSDKManager.Instance.getUMPStatus();
        if (UMPStatusCode == Consent.Undetermined)
            m_UMPWaitTime++;
    }

    private void CheckCondition()
    {
        if (_conditionComplete || !ResourceLoaded || UMPStatusCode == Consent.Undetermined && !GaveUpOnConsent)
            return;
        // Set before the work starts, as Tick comes here again while the awaits in
        // OnCheckConditionComplete are pending.
        _conditionComplete = true;
        OnCheckConditionComplete();
    }

    private async void OnCheckConditionComplete()
    {
        // After a timeout neither branch runs, so the ads wait for the press of play.
        if (UMPStatusCode is Consent.NotRequired or Consent.Obtained)
            CheckAttAndLoadAds();
        else if (UMPStatusCode == Consent.AskPlayer)
            UIPopup_Privacy.Show(CheckAttAndLoadAds);
        if (!Build.IsAndroidCN())
            ShowAccountRow();

        m_loadingProgress = 100;
        await ZoTask.Delay(100);
        m_ZoProgressBar.SetActive(false);
        SetActive(true, m_ButtonGroup, m_ButtonPlay);
        m_Button_Service.SetActive(!Build.IsAndroidCN());
        ZoUILangText.OnRefreshAllZoUILanText();
        ZoDazizedSoundsManager.Instance.PlayMusic(m_Music);
        CheckOldVersionData();
        if (Build.CanShowDebugView())
            ShowDebugViews();
    }

    private void ShowAccountRow()
    {
        SetActive(true, m_AccountNode, m_ButtonConnect);
        if (!ZoAccount.Instance.IsSocialAccountLogin)
            return;

        HideConnect();
        OVTPro_SGameEvent.Instance.SendUserEvent(
            OVTPro_SGameEvent.OVT_USER_EVENT.USER_SET, new OVTParam().AddParam("last_userlogin_date", ZoTimeSystem.Instance.GetTimeStamp(false)));
    }

    private void ShowDebugViews()
    {
        SetActive(true, Node.Find(DebugMenuCanvas), m_GMNode, m_DebugCanvas);
        GM_Debug.Current?.Node.SetActive(true);
        Prefs.SetInt("ZoDebugTouch", 1);
    }

    private void CheckAttAndLoadAds()
    {
        if (ZoBaseSDKManager.Instance.getChannelName() == AgeCheckedChannel)
            AuthenticationManager.Instance.Init();
        // The consent step and the play button both lead here; the flag lets the ads start only
        // once.
        if (AttAndAdsChecked || Build.IsAndroidCN())
            return;
        AttAndAdsChecked = true;
        ZoAdsManager.Instance.onPrivacyAccepted(true, true);
    }
}
