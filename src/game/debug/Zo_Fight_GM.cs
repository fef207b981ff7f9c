/*
 * Gives testers shortcuts into the running fight. On start it either removes its own node, when
 * debug views are not allowed, or clears the patience lock and draws the button label. The win,
 * lose and near-end buttons go through the current fight and act only while Rules finds a level
 * row. The patience and cooking-time buttons instead flip static flags on other classes, which
 * therefore outlive this strip.
 */
namespace LadleLane.Game;

/// <summary>The testers' strip of a running level: win, lose, bring the end near, lock patience and show cooking times.</summary>
public sealed class Zo_Fight_GM : ZoUIComponent
{
    private const float NearEndSeconds = 5;
    private const int NearEndCustomers = 1;

    [ZoUIObject("Canvas/BtnGroup/Button_LockCP/Text")] private ZoUILangText m_Text_Button_LockCP = null!;
    [ZoUIObject("Canvas/BtnGroup/Button_CheckBackground")] private Node m_CheckBackground = null!;

    private bool pauseStatus;

    private static Zo_FightManager Fight => Zo_FightManager.Instance;

    /// <summary>The rules of the running level, while they have a level row.</summary>
    private static Zo_FightDataManager? Rules => Fight.m_DataManager is { m_LevelCfg: not null } rules ? rules : null;

    protected override void Started()
    {
        if (!ZoGameConfigManager.Instance.CanShowDebugView())
        {
            Node.Destroy();
            return;
        }

        // The flag is static, so a lock left on in an earlier level would carry over; it is
        // cleared before Refresh so that the label starts out as unlocked.
        Zo_Customer.PausePatience = false;
        Refresh();
    }

    /// <summary>
    /// The label is worked out from the flag and not stored, so this must run after each change of
    /// the flag.
    /// </summary>
    private void Refresh()
    {
        m_Text_Button_LockCP.SetText(Zo_Customer.PausePatience ? "顾客耐心已锁定" : "锁定顾客\r\n耐心值");
        m_CheckBackground.SetActive(false);
    }

    [ZoUIButton("Canvas/BtnGroup/Button_Win")]
    private void OnBtn_Win()
    {
        if (Rules is not null)
            Fight.OnGMTriggerWin();
    }

    [ZoUIButton("Canvas/BtnGroup/Button_Lose")]
    private void OnBtn_Lose()
    {
        if (Rules is not null)
            Fight.OnTriggerLose();
    }

    [ZoUIButton("Canvas/BtnGroup/Button_LockCP")]
    private void OnBtn_LockCP()
    {
        Zo_Customer.PausePatience = !Zo_Customer.PausePatience;
        Refresh();
    }

    /// <summary>Does nothing of its own: its label was never written either.</summary>
    [ZoUIButton("Canvas/BtnGroup/Button_IgnoreCondition")]
    private void OnBtn_IgnoreCondition() => Refresh();

    [ZoUIButton("Canvas/BtnGroup/Button_SetLose")]
    private void OnBtn_SetLose()
    {
        // Without a level row there is no mode to read, so the click is ignored. A timed level is
        // set to 5 seconds, a customer level gets 1 in both of its counters, and a level of
        // neither mode stays as it is.
        if (Rules is not { } rules)
            return;
        if (rules.IsTimeMode)
            rules.m_CurrentModeValueFloat = NearEndSeconds;
        else if (rules.IsCustomerMode)
            rules.m_CurrentModeValueInt = rules.m_RealModeValue = NearEndCustomers;
    }

    [ZoUIButton("Canvas/BtnGroup/Button_DebugTime")]
    private void OnBtn_DebugTime() => Zo_DeviceToolProgressbar.DebugTime = !Zo_DeviceToolProgressbar.DebugTime;

    [ZoUIButton("Canvas/BtnGroup/Button_CheckBackground")]
    private void OnBtn_CheckBackground()
    {
        pauseStatus = !pauseStatus;
        if (pauseStatus)
            Zo_FightManager.OnResume();
        else
            Zo_FightManager.OnPause();
    }
}
