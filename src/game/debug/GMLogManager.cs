namespace LadleLane.Game;

/// <summary>Collects every log message of the run for the testers' log viewer.</summary>
public sealed class GMLogManager : SingleTon<GMLogManager>
{
    private readonly List<LogData> m_ErrorLogs = [];
    private bool _listening;

    static GMLogManager() => Loop.Resetting += () => Log.Received -= OnReceived;

    /// <summary>Called with each message as it is collected; one viewer at a time.</summary>
    public Action<LogData>? LogAddedDelegate { get; set; }

    /// <summary>Starts collecting; a second call changes nothing.</summary>
    public void InitLogo()
    {
        if (_listening)
            return;
        _listening = true;
        Log.Received += OnReceived;
    }

    public IReadOnlyList<LogData> GetLogs() => m_ErrorLogs;

    public void ClearLog() => m_ErrorLogs.Clear();

    /// <summary>One collected message, with its stack trace after a line break.</summary>
    public sealed record LogData(LogType logType, string msg);

    private static void OnReceived(string text, string stack, LogType type) => Instance.Add(new LogData(type, text + "\n" + stack));

    private void Add(LogData data)
    {
        m_ErrorLogs.Add(data);
        LogAddedDelegate?.Invoke(data);
    }
}
