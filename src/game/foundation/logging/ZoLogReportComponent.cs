/*
 * Queues log batches and posts them as web forms, one request at a time. UploadLogs only fills a
 * concurrent queue, so its callers do not wait for the network. Tick counts m_UploadTime down,
 * takes one batch when it runs out and starts Upload, which builds the form through FormOf. The
 * two share m_Posting, which halts the countdown while a request is out, and m_UploadTime, which
 * Upload lengthens after a failure.
 */
using System.Collections;
using System.Collections.Concurrent;

namespace LadleLane.Game;

/// <summary>Posts log batches to the log service, one at a time, and backs off after a failure.</summary>
public class ZoLogReportComponent : Component
{
    private const float ShortPause = 0.5f;
    private const float PostingPause = 30;
    private const float FailurePause = 60;
    private const string UserAgent =
        "Mozilla/5.0 (Windows NT 10.0; Win64; x64) AppleWebKit/537.36 (KHTML, like Gecko) Chrome/122.0.0.0 Safari/537.36";

    public string m_key = "";
    public string URL = "";
    public string m_Tag = "";
    public int m_VersionCode;
    public int m_SoVersionCode;
    public bool m_DebugMode;

    private readonly ConcurrentQueue<string> m_MessageQueue = new();
    private string m_Device = "";
    /// <summary>
    /// The batch taken last, kept to drop a direct repeat: with an address set, A, A, B posts A and
    /// B, while A, B, A posts all three.
    /// </summary>
    private string? m_LastLogJsonData;
    private float m_UploadTime;
    private bool m_Posting;

    /// <summary>Queues a batch. Any thread may call this.</summary>
    public void UploadLogs(string jsondata)
    {
        if (ZoLogReport.Enable)
        {
            m_MessageQueue.Enqueue(jsondata);
        }
    }

    protected override void Started() => m_Device = $"{ZoDeviceUtil.DeviceKind}_{App.DeviceId}";

    protected override void Destroyed() => ZoLogReport.Stop();

    protected override void Tick()
    {
        if (!ZoLogReport.Enable || m_Posting)
        {
            return;
        }

        // The timer starts at 0, so the first enabled tick takes it below and looks at the queue
        // at once.
        m_UploadTime -= Time.FixedDelta;
        if (m_UploadTime >= 0)
        {
            return;
        }

        // Set before the post starts, so that a failure in Upload can still replace it with the
        // longer pause.
        m_UploadTime = ShortPause;
        if (m_MessageQueue.TryDequeue(out var batch) && batch != m_LastLogJsonData)
        {
            m_LastLogJsonData = batch;
            if (URL.Length > 0)
            {
                StartRoutine(Upload(batch));
            }
            else
            {
                // Without an address the batch is dropped, and the next one waits as long as a post may take.
                m_UploadTime = PostingPause;
            }
        }
    }

    private IEnumerator Upload(string batch)
    {
        m_Posting = true;
        var call = new HttpCall(URL + "/log/add") { Form = FormOf(batch), Headers = { ["User-Agent"] = UserAgent } };
        var request = Http.Send(call);
        yield return request;

        m_Posting = false;
        if (request.Result is { IsSuccess: false } reply)
        {
            // The failed batch has already left the queue, so this pause delays the ones behind
            // it.
            m_UploadTime = FailurePause;
            ZoDebug.LogWarning($"日志上报失败:[{call.Url}]{reply.Error}\n{reply.Text}");
        }
    }

    private Dictionary<string, string> FormOf(string batch)
    {
        var form = new Dictionary<string, string>
        {
            ["k"] = m_key,
            ["t"] = m_Tag,
            ["d"] = m_Device,
            ["p"] = App.Identifier,
            ["v"] = App.Version,
            ["vc"] = $"{m_VersionCode}",
            ["so"] = $"{m_SoVersionCode}",
        };
        if (m_DebugMode)
        {
            form["ex"] = """{ "DebugMode" : "true" }""";
        }

        form["da"] = batch;
        return form;
    }
}
