/*
 * Advances a running level by one frame. OnUpdateFighting runs the update of the current mode,
 * then the visuals, then the devices. Both modes advance the clocks, update the customers, perhaps
 * let the front of the waiting queue in, and finally report to CheckEnd whether play is over.
 * CheckEnd then chooses between finishing the level, offering a continue and resetting the offer's
 * delay. The counters here are shared with the continue code, which refills them when the player
 * goes on.
 */
namespace LadleLane.Game;

// The frame update of each mode, up to the check whether the level is over.
public sealed partial class Zo_FightDataManager
{
    private const float CustomerFlowDelay = 1;
    private const int CountdownFrom = 10;
    private const float NoTimeLeft = 0.3f;

    /// <summary>How long a level whose clock has run out waits for its last customers.</summary>
    private const float OvertimeSeconds = 0.75f;

    /// <summary>A level cannot end this soon after its start or a continue.</summary>
    private const float EndGuardSeconds = 3;

    /// <summary>Customers still to come; and those who have not reached the counter yet, which is what the player is shown.</summary>
    public int m_CurrentModeValueInt, m_RealModeValue;

    /// <summary>Seconds left.</summary>
    public float m_CurrentModeValueFloat;

    /// <summary>Play time of the run, and since the last end-of-level offer.</summary>
    public float m_CurrentFightTick, m_DelayRetryTick;

    private float m_CustomerUpdateDelay, m_CurrentModeWaitingSeconds;
    private int m_SoundCount;

    public bool IsTimeLeft => !IsTimeMode || m_CurrentModeValueFloat > NoTimeLeft;

    /// <summary>
    /// Counts icons still in flight, unlike IsWin, so a level whose last earnings are on their way
    /// ends instead of offering a continue.
    /// </summary>
    private bool TargetEarned => m_CurrentTargetValueDelay >= m_CurrentTargetValueMax;

    public void OnUpdateFighting(float dt)
    {
        if (IsCustomerMode)
            OnUpdate_CustomerMode(dt);
        else if (IsTimeMode)
            OnUpdate_TimeMode(dt);
        if (_tables.IsVisualConfigLoaded)
            OnUpdateFightingVisual(dt);
        foreach (var device in m_DeviceList)
            device.OnUpdate(_tables, dt);
    }

    public void OnUpdatePause(float dt) => m_DeviceList.ForEach(device => device.OnUpdatePause(dt));

    public void OnUpdateFighEnd(float dt)
    {
        RemoveDepartedCustomers();
        foreach (var customer in m_CustomerListInFight)
        {
            customer.OnFightEndLeave();
            customer.OnUpdate(dt, m_CurrentFightTick);
        }
    }

    private void OnUpdate_TimeMode(float dt)
    {
        if (AdvanceClocks(dt))
            CountDown(dt);
        var free = OnUpdateCustomer(dt);
        bool counterEmpty = free.Count == OrderPositions;
        if (CustomersMayCome(dt) && m_CurrentModeValueFloat > 0)
            LetNextCustomerIn(dt, free);

        if (m_CurrentModeValueFloat > 0)
        {
            m_CurrentModeWaitingSeconds = 0;
            CheckEnd(false);
        }
        else if (TargetEarned)
        {
            OnTriggerFightOver();
        }
        else
        {
            // With guests still at the counter, the end is reported for one frame each time the
            // wait passes OvertimeSeconds; an empty counter reports it at once.
            m_CurrentModeWaitingSeconds += dt;
            bool waitedEnough = m_CurrentModeWaitingSeconds > OvertimeSeconds;
            if (waitedEnough)
                m_CurrentModeWaitingSeconds = 0;
            CheckEnd(waitedEnough || counterEmpty);
        }
    }

    private void OnUpdate_CustomerMode(float dt)
    {
        AdvanceClocks(dt);
        var free = OnUpdateCustomer(dt);
        // Must be read before anyone is let in: admitting the last customer takes the count from 1
        // to 0 while the free list may still show an empty counter, which would end the level on
        // arrival.
        bool over = free.Count == OrderPositions && m_CurrentModeValueInt <= 0;
        if (CustomersMayCome(dt) && m_CurrentModeValueInt > 0 && LetNextCustomerIn(dt, free))
            m_CurrentModeValueInt--;
        CheckEnd(over);
    }

    /// <summary>Returns false while a tutorial stops the clocks.</summary>
    private bool AdvanceClocks(float dt)
    {
        if (LevelTutorials.OverlayUp)
            return false;
        m_CurrentFightTick += dt;
        m_DelayRetryTick += dt;
        m_TriggerNextCustomerTickTimer -= dt;
        return true;
    }

    private void CountDown(float dt)
    {
        m_CurrentModeValueFloat -= dt;
        // The cast drops the fraction, so 10.98 gives 10 and sounds, 10.5 stays silent and 9.99
        // sounds again. The floor of 0 keeps negative time from sounding anew.
        int second = Math.Max((int)m_CurrentModeValueFloat, 0);
        if (second > CountdownFrom || second == m_SoundCount)
            return;
        m_SoundCount = second;
        ZoDazizedSoundsManager.Play(SoundId.TimeRunningOut);
    }

    private bool CustomersMayCome(float dt)
    {
        // An overlay restarts the delay, so customers hold back for a full second after it closes.
        m_CustomerUpdateDelay = LevelTutorials.OverlayUp ? 0 : m_CustomerUpdateDelay + dt;
        return m_CustomerUpdateDelay > CustomerFlowDelay;
    }

    private bool LetNextCustomerIn(float dt, List<int> freePositions)
    {
        if (freePositions.Count == 0 || m_CustomerListWaitingFight is not [var next, ..])
            return false;
        // The check advances its own timers and uses up a due hurry, so it runs only when a place
        // is free and someone has already come.
        bool early = m_CurrentCreateCustomerCount > 0 && OnCheckCreateNextCustomer(dt);
        next.TimeInUpdate -= dt;
        if (!early && next.TimeInUpdate >= 0)
            return false;
        OnNextCustomerIn(next, freePositions.Draw());
        return true;
    }

    private void CheckEnd(bool over)
    {
        // Clearing both lets the offer open again later, after its whole delay.
        if (!over)
            (m_RetryDelay, m_ShowEndPopup) = (0, false);
        else if (m_CurrentFightTick <= EndGuardSeconds || m_DelayRetryTick <= EndGuardSeconds)
            return;
        else if (TargetEarned)
            OnTriggerFightOver();
        else
            OnTriggerFightOverRetry();
    }
}
