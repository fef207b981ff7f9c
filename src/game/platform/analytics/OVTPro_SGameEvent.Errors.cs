/*
 * Listens to log output from the call of InitErrorMessageEvent on. OVT_Report filters each entry,
 * and what passes is written as JSON inside Deliver, so a failure while building the event is
 * caught there and does not reach the code that logged.
 */
namespace LadleLane.Game;

// Logged errors become "error_info" events, each distinct text once a run.
public partial class OVTPro_SGameEvent
{
    private readonly HashSet<string> SendError = [];

    public void InitErrorMessageEvent() => ZoDebug.SetOnOutputLog(OVT_Report);

    private void OVT_Report(LogType type, string log)
    {
        if (string.IsNullOrEmpty(log) || !SendError.Add(log) || type is not (LogType.Error or LogType.Exception))
        {
            return;
        }

        Deliver(bridge =>
        {
            var details = new OVTEvent_ErrorMsg($"{type}", log, Log.CallStack, new OVTParam().ToJsonString(true, true, false, false));
            bridge.trackOVTEvent("error_info", Json.Write(new OVTEvent_Error(details)));
        });
    }

    /// <summary>
    /// Wraps the details so that the JSON has one top member, "error", with et, msg, st and param
    /// inside it.
    /// </summary>
    private sealed record OVTEvent_Error(OVTEvent_ErrorMsg error);

    private sealed record OVTEvent_ErrorMsg(string et, string msg, string st, string param);
}
