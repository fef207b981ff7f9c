/*
 * Decides when the game is told to start, stop or ask for an identity. Init raises a flag, the
 * next Tick runs FirstCheck once, and from then on PeriodicCheck runs on a timer. Both fetch the
 * network time before judging a minor's hours, and a failed fetch raises the flag again after a
 * delay. Results leave through Send, which calls the delegate given to Init.
 */
namespace LadleLane.Game;

// The first check after Init, and the one that repeats every five seconds.
public partial class ZoAgeSDK
{
    private const float CheckPeriod = 5;
    private const int TimeRetries = 5;
    private const int TimeRetryDelayMs = 2000;

    private bool m_NeedDoMessageCallBack;
    private float m_SaveUserDataTick;
    private int m_SyncNetTimeErrorCount;

    /// <summary>
    /// A Confirmed identity is not asked about again; a Provisional one, or a stored one with state
    /// 0, is.
    /// </summary>
    private bool NeedsReverification =>
        !string.IsNullOrEmpty(m_ZoAgeSDKParam.AppId)
        && m_userdata is { userid.Length: > 0, username.Length: > 0, state: 0 or VerificationStatus.Provisional };

    protected override void Tick()
    {
        if (DebugMode)
        {
            return;
        }

        if (m_NeedDoMessageCallBack)
        {
            // Lowered before the check starts, so that a retry can raise it again for another full
            // run.
            m_NeedDoMessageCallBack = false;
            FirstCheck().Forget();
            return;
        }

        m_SaveUserDataTick += Time.UnscaledDelta;
        if (m_SaveUserDataTick > CheckPeriod)
        {
            m_SaveUserDataTick = 0;
            PeriodicCheck().Forget();
        }
    }

    private async Task FirstCheck()
    {
        // Comes before IsValidate, because a Provisional identity can pass that test and would
        // then never be checked again.
        if (NeedsReverification)
        {
            await Reverify();
        }
        else if (!IsValidate)
        {
            Announce(EventMessage.显示认证窗口);
        }
        else if (IsAdult)
        {
            Send(EventMessage.开始游戏);
        }
        else if (CanInterruptGame && NeedsNetworkTime)
        {
            // On failure nothing is sent here, since SyncTimeOrRetry has already reported it.
            if (await SyncTimeOrRetry())
            {
                if (IsInPlayWindow(Now))
                {
                    Announce(EventMessage.开始游戏);
                }
                else
                {
                    Send(EventMessage.未成年人非游戏时间);
                }
            }
        }
        else if (!CanInterruptGame || IsInPlayWindow(Now))
        {
            // With the time known and the window closed, no message goes out here; PeriodicCheck
            // tells a minor.
            Announce(EventMessage.开始游戏);
        }
    }

    private async Task PeriodicCheck()
    {
        if (CanInterruptGame && IsUnknown)
        {
            Send(EventMessage.显示认证窗口);
        }
        else if (CanInterruptGame && IsMinor && await SyncTimeOrRetry() && !CheckPlayedTime())
        {
            // The sync stands before CheckPlayedTime in the condition, so that the hours are not
            // judged by the device's clock while network time is wanted.
            Send(EventMessage.未成年人非游戏时间);
        }
    }

    private async Task<bool> SyncTimeOrRetry()
    {
        if (await EnsureTime())
        {
            return true;
        }

        await RetryAfterTimeFailure();
        return false;
    }

    /// <summary>Loops because <see cref="Init"/> may replace the clock while its request is under way.</summary>
    private async Task<bool> EnsureTime()
    {
        while (NeedsNetworkTime)
        {
            if (!await m_NetTime.SyncNetTime())
            {
                return false;
            }
        }

        return true;
    }

    private async Task RetryAfterTimeFailure()
    {
        // The first five failures each announce another try; the sixth reports the final failure.
        if (m_SyncNetTimeErrorCount >= TimeRetries)
        {
            Send(EventMessage.时间同步失败);
            return;
        }

        m_SyncNetTimeErrorCount++;
        Send(EventMessage.时间同步中);
        await ZoTask.Delay(TimeRetryDelayMs);
        m_NeedDoMessageCallBack = true;
    }

    /// <summary>Judged by the hour alone: a validated player whose age is not known plays inside the window like a minor.</summary>
    private void SendWhetherToPlay() => Send(IsAdult || IsInPlayWindow(Now) ? EventMessage.开始游戏 : EventMessage.未成年人非游戏时间);

    private void Announce(EventMessage message)
    {
        if (DebugMessage)
        {
            ZoDebug.LogWarning(message);
        }

        Send(message);
    }

    private void Send(EventMessage message) => OnReceivedMessageDelegate?.Invoke(message);
}
