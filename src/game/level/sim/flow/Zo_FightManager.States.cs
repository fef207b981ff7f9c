using static LadleLane.Game.Zo_FightState;

namespace LadleLane.Game;

// The state machine and what holds it.
public sealed partial class Zo_FightManager
{
    private const float FixedStep = 1 / 60f;

    /// <summary>Offers and pause requests are dropped for this long after play begins.</summary>
    private const float StartGraceSeconds = 3;

    private const float LastIconsSeconds = 0.5f, WinEffectSeconds = 1.2f;
    private const int LosePopupMilliseconds = 150, GiveUpPopupMilliseconds = 50;

    // Open dialogs are polled; whatever is about to open one puts the next poll off.
    private const float PlayPollSeconds = 0.5f, PausePollSeconds = 0.3f;
    private const float PollAfterPause = -1, PollAfterEnd = -2, PollAfterTutorial = -5;

    private static bool m_TriggerPause;

    /// <summary>The log line of each state, written once, so that a change of state in play makes no text.</summary>
    private static readonly Dictionary<Zo_FightState, string> _stateLogs =
        Enum.GetValues<Zo_FightState>().ToDictionary(state => state, state => $"战斗状态切换：{state}", EnumComparer<Zo_FightState>.Instance);

    /// <summary>The run's length in fixed steps, pauses included.</summary>
    public float m_FightDuration;

    private Zo_FightState _FightState;
    private bool m_Starting, m_GuidePause, m_TriggerRetry, m_TriggerCondition;

    /// <summary>The level's new dish is about to be shown; a tap now could use up the food that its guide waits for.</summary>
    private bool _introducingDish;
    private float m_FightStartDuration, m_WaitFightEnd, m_DialogCheckTick;

    public static bool TouchEnable { get; set; } = true;

    /// <summary>An advertisement started from an offer is playing; one was started in this run.</summary>
    public static bool WatchingAd { get; set; }
    public static bool WatchedVideo { get; set; }

    public Zo_FightState FightState => _FightState;

    public Zo_FightState m_FightState
    {
        get => _FightState;
        private set
        {
            _FightState = value;
            ZoDebug.Log(_stateLogs.GetValueOrDefault(value) ?? $"战斗状态切换：{value}");
        }
    }

    /// <summary>The result is decided or about to be; nothing may pause or resume the level any more.</summary>
    public bool IsOver => _FightState is End or WaitEnd or WaitQuit or WaitWin;

    public bool IsPause => _FightState == Pause || m_GuidePause || m_TriggerRetry || m_TriggerPause;

    public bool EnableTouch => m_DataManager?.IsTimeLeft != false && TouchEnable && m_Starting && _FightState == Start && !IsPause
        && !_introducingDish;

    public static void OnPause()
    {
        if (Instance.FightState != Pause)
            OnResume();
    }

    /// <summary>Coming back to the application asks for the pause popup too.</summary>
    public static void OnResume() =>
        m_TriggerPause |= !(Zo_FightStory.Enable || LevelTutorials.StepShowing || Zo_FightDataManager.CheckFlag || WatchingAd);

    public void OnUpdate(float dt)
    {
        m_FightDuration += FixedStep;
        if (m_DataManager is not { } rules)
            return;
        if (_FightState == Start)
            UpdatePlay(rules, dt);
        else if (_FightState == Pause)
            UpdatePause(rules, dt);
        else if (IsOver)
            UpdateEnding(rules, dt);
    }

    public void OnShowPauseDialog()
    {
        if (_FightState == Pause || IsOver)
            return;
        OnTriggerPause("显示暂停弹窗");
        ShowPausePopup();
    }

    /// <summary>Opens the pause popup over the level, when the level has its tables and its row.</summary>
    public void ShowPausePopup()
    {
        if (m_FightConfig is { } tables && m_DataManager?.m_LevelCfg is { } row)
            Zo_Popup_Pause.Show(tables, row, m_LevelType, m_MapLevelConfig).Forget();
    }

    public void OnTriggerPause(string log)
    {
        if (IsOver)
            return;
        m_FightState = Pause;
        m_DialogCheckTick = PollAfterPause;
    }

    public void OnGuideTriggerPause()
    {
        m_GuidePause = true;
        m_DialogCheckTick = PollAfterTutorial;
    }

    public void OnGuideTriggerContinue()
    {
        m_TriggerCondition = m_GuidePause = false;
        m_DialogCheckTick = 0;
        m_DataManager?.OnCustomerOnResume();
    }

    /// <summary>Ends the level; with <paramref name="im"/> a loss does not wait for icons that are still flying.</summary>
    public void OnTriggerFightOver(bool im)
    {
        if (m_DataManager?.m_LevelCfg == null || IsOver)
            return;
        Enter(End);
        m_WaitFightEnd = im ? float.MaxValue : 0;
        m_DialogCheckTick = PollAfterEnd;
    }

    public void OnTriggerFightOverRetry()
    {
        m_TriggerRetry = true;
        m_DialogCheckTick = PollAfterEnd;
        m_DataManager?.m_DelayRetryTick = 0;
    }

    public void OnClearTriggerFightOverRetry()
    {
        m_TriggerRetry = m_TriggerCondition = false;
        m_DataManager?.m_DelayRetryTick = 0;
    }

    public void OnGMTriggerWin()
    {
        if (!IsOver)
            Celebrate();
    }

    public void OnTriggerLose()
    {
        if (IsOver)
            return;
        Enter(WaitQuit);
        OnFailed(GiveUpPopupMilliseconds);
    }

    private void Enter(Zo_FightState state)
    {
        m_FightState = state;
        m_WaitFightEnd = 0;
    }

    private void DropRequests() => m_TriggerRetry = m_TriggerCondition = m_TriggerPause = false;

    private bool PollIsDue(float interval)
    {
        m_DialogCheckTick += Time.UnscaledDelta;
        if (m_DialogCheckTick <= interval)
            return false;
        m_DialogCheckTick = 0;
        return true;
    }

    private void UpdatePlay(Zo_FightDataManager rules, float dt)
    {
        m_FightStartDuration += FixedStep;
        if (m_FightStartDuration < StartGraceSeconds || WatchingAd)
            DropRequests();

        if (m_TriggerCondition || m_GuidePause)
        {
            rules.OnUpdatePause(dt);
            return;
        }
        if (m_TriggerRetry)
        {
            rules.OnUpdatePause(dt);
            rules.OnUpdate_Retry(dt);
        }
        else if (m_TriggerPause)
        {
            OnShowPauseDialog();
        }
        else
        {
            rules.OnUpdateFighting(dt);
            m_FightMono?.m_TopItemBufBar?.OnFightUpdateUsingItem();
            if (PollIsDue(PlayPollSeconds) && ZoqUIDialogManager.IsAnyDialogShow())
            {
                ZoDebug.Log("战斗有弹窗暂停...");
                m_FightState = Pause;
            }
        }
        m_TriggerPause = false;
    }

    private void UpdatePause(Zo_FightDataManager rules, float dt)
    {
        rules.OnUpdatePause(dt);
        if (m_TriggerCondition)
            return;
        if (m_TriggerRetry)
            rules.OnUpdate_Retry(dt);
        if (PollIsDue(PausePollSeconds) && !LevelTutorials.StepShowing && !ZoqUIDialogManager.IsAnyDialogShow())
        {
            ZoDebug.Log("战斗恢复...");
            m_FightState = Start;
        }
    }

    private void UpdateEnding(Zo_FightDataManager rules, float dt)
    {
        rules.OnUpdateFighEnd(dt);
        m_WaitFightEnd += dt;
        if (_FightState == End && rules.IsWin())
        {
            Celebrate();
        }
        else if (_FightState == End && m_WaitFightEnd > LastIconsSeconds)
        {
            Enter(WaitQuit);
            OnFailed(LosePopupMilliseconds);
        }
        else if (_FightState == WaitEnd && m_WaitFightEnd > WinEffectSeconds)
        {
            Enter(WaitWin);
            OnWin();
        }
    }

    private void Celebrate()
    {
        Enter(WaitEnd);
        ZoDazizedSoundsManager.Play(SoundId.LevelWon);
        m_FightMono?.m_Eff_Win?.SetActive(true);
    }
}
