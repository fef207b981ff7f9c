/*
 * Filters the database's log lines by severity: each public method hands its level and an engine
 * writer to one shared test against a process-wide setting.
 */
namespace LadleLane.Game;

/// <summary>The gate that every log line of the database passes.</summary>
public static class ZoKVDatabaseDebug
{
    public static ZoKVDatabaseDebugType DebugType_TYPE { get; set; } = ZoKVDatabaseDebugType.Debug;

    public static void Log(string text) => Pass(ZoKVDatabaseDebugType.Debug, Engine.Log.Info, text);

    public static void LogWarning(string text) => Pass(ZoKVDatabaseDebugType.Warn, Engine.Log.Warning, text);

    public static void LogError(string text) => Pass(ZoKVDatabaseDebugType.Error, Engine.Log.Error, text);

    private static void Pass(ZoKVDatabaseDebugType level, Action<string> write, string text)
    {
        // None has the lowest number, so without its own test it would let every line through. At
        // Warn, Debug lines are dropped while Warn and Error pass.
        if (DebugType_TYPE != ZoKVDatabaseDebugType.None && DebugType_TYPE <= level)
            write(text);
    }
}
