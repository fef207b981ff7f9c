namespace LadleLane.Game;

/// <summary>The game's log: three switches over the engine's, and a hook that hears warnings and errors.</summary>
public static class ZoDebug
{
    private static Action<LogType, string>? m_OnOutputLog;

    static ZoDebug() => Loop.Resetting += () => m_OnOutputLog = null;

    public static bool EnableLog { get; set; } = true;
    public static bool EnableLogWarning { get; set; } = true;
    public static bool EnableLogError { get; set; } = true;

    public static void SetOnOutputLog(Action<LogType, string>? onOutputLog) => m_OnOutputLog = onOutputLog;

    public static void Log(object? message)
    {
        if (message != null && EnableLog)
        {
            Engine.Log.Info(message);
        }
    }

    public static void LogWarning(object? message, object? ctx = null, bool output = true) =>
        Write(LogType.Warning, EnableLogWarning ? Engine.Log.Warning : null, message, ctx, output);

    public static void LogError(object? message, object? ctx = null, bool output = true) =>
        Write(LogType.Error, EnableLogError ? Engine.Log.Error : null, message, ctx, output);

    /// <summary>An error that an exception caused: the line is the message, and the exception's own trace is the line's stack.</summary>
    public static void LogError(object? message, Exception cause, bool output = true) =>
        Write(LogType.Error, EnableLogError ? text => Engine.Log.Write(text, cause.StackTrace ?? "", LogType.Error) : null, message, null, output);

    private static void Write(LogType type, Action<string>? write, object? message, object? ctx, bool output)
    {
        if (message == null)
        {
            return;
        }

        var text = $"{message}";
        write?.Invoke(ctx == null ? text : $"{text} ({ctx})");
        if (output)
        {
            m_OnOutputLog?.Invoke(type, text);
        }
    }
}
