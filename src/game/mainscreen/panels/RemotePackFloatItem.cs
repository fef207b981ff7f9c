namespace LadleLane.Game;

/// <summary>The button of an event with an asset pack of its own. Every pack ships with the game, so none is ever downloaded.</summary>
public abstract class RemotePackFloatItem : FloatItem
{
    private const int EventOverText = 9303161;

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

        FloatTips.ShowTips(ZoLanguageManager.Instance.GetLanString(EventOverText));
        FloatPanel.RebuildAll();
    }

    /// <summary>Opens the event, which is still running.</summary>
    protected abstract void OnItemClicked();

    protected virtual void CheckRemoteResource() => OnCheckResourceSucceed();

    /// <summary>Runs at every update, once the event's assets are known to be there.</summary>
    protected virtual void OnCheckResourceSucceed()
    {
    }
}
