namespace LadleLane.Game;

/// <summary>The least severe kind of database log line that is passed on.</summary>
public enum ZoKVDatabaseDebugType
{
    None,
    Debug,
    Warn,
    Error,
}
