/*
 * Keeps a local-time reading from the time service and adds the real seconds that have passed
 * since, so changes to the device's clock after the sync do not move it. SyncNetTime must have
 * succeeded before NowNetTime means anything; until then it counts up from DateTime.MinValue. A
 * failed request leaves the state as it was, and the next call to SyncNetTime sends a new one.
 */
using System.Globalization;
using System.Text.Json;

namespace LadleLane.Game;

/// <summary>The age module's clock: the time service's answer, advanced by real time.</summary>
public class ZoNetTime
{
    private readonly string TimeServerUrl = ServiceSettings.Url(ServiceSettings.Current.ageServiceHost) + "/timer/now";
    private DateTime m_NetTime_GameStart;
    /// <summary>
    /// The value of Time.PreciseReal at the sync; it must be stored together with
    /// m_NetTime_GameStart, as NowNetTime subtracts it.
    /// </summary>
    private double m_SyncSeconds;
    private Task<bool>? syncing;

    private bool m_IsNetTimeGet;

    public bool NeedSynNetTime => !m_IsNetTimeGet;

    public DateTime NowNetTime => m_NetTime_GameStart.AddSeconds(Time.PreciseReal - m_SyncSeconds);

    /// <summary>Fetches the time unless it is known. Callers that come while a request runs share its outcome.</summary>
    public Task<bool> SyncNetTime() => syncing is { IsCompleted: false } || !NeedSynNetTime ? syncing! : syncing = GetRequest();

    private async Task<bool> GetRequest()
    {
        var reply = await Http.Send(new HttpCall(TimeServerUrl));
        try
        {
            if (reply.IsSuccess)
            {
                return OnRequestTimeSuccess(reply.Text);
            }

            ZoDebug.LogError("同步时间出错！Exception:" + reply.Error);
        }
        catch (Exception error) when (error is JsonException or ArgumentOutOfRangeException)
        {
            // Covers text that is not valid JSON and a ts too large for a DateTime; both count as
            // a failed sync.
            ZoDebug.LogError("同步时间出错！Exception:" + error.Message);
        }

        return false;
    }

    private bool OnRequestTimeSuccess(string text)
    {
        // A missing body, a missing rd or a suc other than 0 ends here, before any field changes.
        if (Json.Read<ZoNetTimeStruct>(text)?.rd is not { suc: 0 } answer)
        {
            return false;
        }

        m_NetTime_GameStart = Host.Clock.ToLocal(DateTime.UnixEpoch.AddMilliseconds(answer.ts));
        m_SyncSeconds = Time.PreciseReal;
        m_IsNetTimeGet = true;
        ZoDebug.LogWarning("同步到网络时间：" + m_NetTime_GameStart.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        return true;
    }

    private sealed record ZoNetTimeStruct(ZoNetTimeStruct_RD? rd);

    private sealed record ZoNetTimeStruct_RD(long ts, int suc);
}
