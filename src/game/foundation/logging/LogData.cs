namespace LadleLane.Game;

/// <summary>One captured log line, with the field names of the log service: content, stack, type and UTC date.</summary>
public class LogData
{
    public string c = "";
    public string s = "";
    public LogType t;
    public string d = "";
}
