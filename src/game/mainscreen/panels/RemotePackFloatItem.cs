namespace LadleLane.Game;

/// <summary>The button of an event with an asset pack of its own. Every pack ships with the game, so none is ever downloaded.</summary>
public abstract class RemotePackFloatItem : FloatItem
{
    private const int EventOverText = 9303161;
    private const int DownloadingTitle = 9100098;
    private const int DownloadingText = 9100086;
    private const int TimeOutTitle = 9100096;
    private const int TimeOutText = 9100097;
    private const int OfflineText = 9100095;

    [ZoUIObject("download", Optional = true)] private Node? _downloadNode;
    [ZoUIObject("download/Text", Optional = true)] private ZoUILangText? _progressText;

    public override void UpdateItem(PopupDataConfig config)
    {
        base.UpdateItem(config);
        CheckRemoteResource();
    }

    public override void OnButtonClicked()
    {
        if (Config.IsAvailable())
        {
            OnItemClicked();
            return;
        }

        FloatTips.ShowText(EventOverText);
        FloatPanel.RebuildAll();
    }

    /// <summary>Opens the event, which is still running.</summary>
    protected abstract void OnItemClicked();

    protected virtual void CheckRemoteResource() => OnCheckResourceSucceed();

    /// <summary>Runs at every update, once the event's assets are known to be there.</summary>
    protected virtual void OnCheckResourceSucceed() => _downloadNode?.SetActive(false);

    protected virtual void UpdateDownloadProgress(string packName, int percentage)
    {
        _downloadNode?.SetActive(true);
        _progressText?.SetText($"{percentage}%");
    }

    protected virtual void OnShowDownloadTimeOut() => Tell(TimeOutTitle, TimeOutText);

    protected void OnShowPackDownloading() => Tell(DownloadingTitle, DownloadingText);

    protected void OnShowNetWorkNotReachable() => Tell(CommonText.NoConnection, OfflineText);

    private static void Tell(int title, int message) => MessageTips.ShowMessage(TextOf(title), TextOf(message), TextOf(CommonText.Ok));

    private static string TextOf(int id) => ZoLanguageManager.Instance.GetLanString(id);
}
