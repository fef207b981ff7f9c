/*
 * Shows the messages held by GMLogManager as rows cloned from one template per kind. ShowLogs
 * registers AddLogRecord as the manager's single listener and then lists the stored messages, so
 * old and new ones take the same path into the list.
 */
namespace LadleLane.Game;

/// <summary>The testers' log viewer: every collected message, coloured by its kind.</summary>
public sealed class GM_LogPanel : ZoUIComponent
{
    [ZoUIObject("ScrollView/Viewport/Content")] private Node m_Content = null!;
    [ZoUIObject("Templates/error")] private Node _errorTemplate = null!;
    [ZoUIObject("Templates/warning")] private Node _warningTemplate = null!;
    [ZoUIObject("Templates/info")] private Node _infoTemplate = null!;
    [ZoUIObject("Templates/exception")] private Node _exceptionTemplate = null!;

    private static GMLogManager Logs => GMLogManager.Instance;

    /// <summary>
    /// Hiding the shared parent hides the templates together; the clones go under the content node
    /// instead.
    /// </summary>
    protected override void NodesAssigned() => _errorTemplate.Parent!.SetActive(false);

    /// <summary>Lists what has been collected and goes on listing what arrives, in place of any earlier viewer.</summary>
    public void ShowLogs()
    {
        AssignNodes();
        Logs.LogAddedDelegate = AddLogRecord;
        LayoutLogs();
    }

    public void LayoutLogs()
    {
        // Old rows go first, since the whole stored list is added again and would otherwise appear
        // twice.
        m_Content.RemoveChildren(destroyImmediate: true);
        foreach (var data in Logs.GetLogs())
            AddLogRecord(data);
    }

    public void AddLogRecord(GMLogManager.LogData data)
    {
        if (IsDestroyed)
            return;
        var template = data.logType switch
        {
            LogType.Error or LogType.Assert => _errorTemplate,
            LogType.Warning => _warningTemplate,
            LogType.Exception => _exceptionTemplate,
            _ => _infoTemplate,
        };
        var row = template.Instantiate(m_Content);
        row.SetActive(true);
        row.GetComponentInChildren<Text>()!.Value = data.msg;
    }

    [ZoUIButton("clear")]
    private void ClearLogs()
    {
        // Rows and stored messages are cleared together, or the old messages would return at the
        // next opening.
        m_Content.RemoveChildren(destroyImmediate: true);
        Logs.ClearLog();
    }

    protected override void Destroyed()
    {
        // Another viewer may have registered since, and its listener must survive this one's end.
        if (Logs.LogAddedDelegate == AddLogRecord)
            Logs.LogAddedDelegate = null;
    }
}
