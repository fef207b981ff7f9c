/*
 * Moves log lines from the engine's log event to the upload component. Init subscribes Capture,
 * fills in the component and starts one worker thread. Capture queues lines on the thread that
 * raises the event, and Work wakes at intervals, takes a batch and hands it over. Stop ends the
 * capture and drops what is still queued.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace LadleLane.Game;

/// <summary>Captures the log of a debug build and, on a thread of its own, packs it into batches for the upload component.</summary>
public static class ZoLogReport
{
    private const string NodeName = "ZoLogReport";
    /// <summary>
    /// Together with the periods this caps the flow: 100 lines per 5000 ms is about 20 a second in
    /// release, and per 200 ms about 500 in debug. Any surplus waits in the queue.
    /// </summary>
    private const int BatchSize = 100;
    private const int DebugPeriodMs = 200;
    private const int ReleasePeriodMs = 5000;

    /// <summary>
    /// Shared between the threads that log and the worker, hence the concurrent type.
    /// </summary>
    private static readonly ConcurrentQueue<LogData> m_LogList = new();
    private static ZoLogReportComponent? m_ZoLogReportComponent;
    private static Thread? m_LogReportThread;
    private static bool m_DebugMode;
    /// <summary>
    /// Volatile, so the worker sees the change that Stop makes on another thread.
    /// </summary>
    private static volatile bool m_Start = true;

    /// <summary>While off, batches are dropped and nothing is uploaded.</summary>
    public static bool Enable { get; set; }

    private static string m_LocalServerUrl => ServiceSettings.Url(ServiceSettings.Current.logDebugHost);
    private static string m_RemoteServerUrl => ServiceSettings.Url(ServiceSettings.Current.logReleaseHost);

    public static void Init(string key, string? tag = null, int versionCode = 0, int buildSoVersionCode = 0, bool debugMode = false)
    {
        m_DebugMode = debugMode;
        m_Start = true;
        // Unsubscribing first keeps a repeated Init from capturing each line twice.
        Log.Received -= Capture;
        Log.Received += Capture;

        // An existing node of this name is reused, so a repeated Init updates one component rather
        // than adding another.
        var upload = (Scene.Find(NodeName) ?? new Node(NodeName) { KeepAlive = true }).GetOrAddComponent<ZoLogReportComponent>();
        upload.m_key = key;
        upload.m_Tag = tag ?? ServiceSettings.Current.logChannel;
        upload.m_VersionCode = versionCode;
        upload.m_SoVersionCode = buildSoVersionCode;
        upload.m_DebugMode = debugMode;
        upload.URL = debugMode ? m_LocalServerUrl : m_RemoteServerUrl;
        m_ZoLogReportComponent = upload;

        if (m_LogReportThread == null)
        {
            // A background thread does not keep the process alive at exit.
            m_LogReportThread = new Thread(Work) { IsBackground = true, Name = NodeName };
            m_LogReportThread.Start();
        }

        Log.Info("服务器日志系统初始化完成" + (debugMode ? "[调试模式]" : ""));
    }

    public static void Stop()
    {
        m_Start = false;
        Log.Received -= Capture;
        m_LogList.Clear();
    }

    /// <summary>Takes the oldest captured lines as one JSON batch; null when there are none.</summary>
    internal static string? TakeBatch(ConcurrentQueue<LogData> lines)
    {
        var batch = new List<LogData>();
        // The count is tested before the dequeue; the other way round, a full batch would take one
        // more line and lose it.
        while (batch.Count < BatchSize && lines.TryDequeue(out var line))
        {
            batch.Add(line);
        }

        return batch.Count == 0 ? null : ZoJsonHelper.ToJson(batch.ToArray());
    }

    private static void Capture(string text, string stack, LogType type)
    {
        // Outside debug mode plain messages and asserts are left out; warnings, errors and the
        // remaining types are kept.
        if (m_DebugMode || type is not (LogType.Log or LogType.Assert))
        {
            // The invariant culture fixes the separators, which would otherwise follow the
            // device's regional settings.
            var date = Host.Clock.UtcNow.ToString("yyyy/MM/dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
            m_LogList.Enqueue(new LogData { c = text, s = stack, t = type, d = date });
        }
    }

    private static void Work()
    {
        while (m_Start)
        {
            // The mode is read on each turn, so a later Init changes the pace of a running worker.
            Thread.Sleep(m_DebugMode ? DebugPeriodMs : ReleasePeriodMs);
            // The flag is checked again because Stop may have come during the sleep; a batch
            // already taken is then dropped.
            if (TakeBatch(m_LogList) is { } batch && m_Start)
            {
                m_ZoLogReportComponent?.UploadLogs(batch);
            }
        }
    }
}
