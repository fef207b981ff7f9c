namespace LadleLane.Engine;

/// <summary>The kinds of log entry. The numbers are sent to the remote log.</summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
