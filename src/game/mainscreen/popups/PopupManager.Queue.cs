namespace LadleLane.Game;

// The automatic popups, shown one at a time.
public sealed partial class PopupManager
{
    public const int MaxGiftBagCount = 50;

    private readonly Queue<PopupDataConfig> _displayData = [];

    private Action<bool>? _popupDisplayCompleteDelegate;

    static PopupManager() => Loop.Resetting += () => NeedShowNoAdsPack = false;

    /// <summary>Set after an interstitial; the offer to remove them then closes the queue.</summary>
    public static bool NeedShowNoAdsPack { get; set; }

    /// <summary>No popup is waiting; while the queue is being built, none has joined it yet.</summary>
    public bool IsQueueEmpty => _displayData.Count == 0;

    /// <summary>Shows the popups that are due; false when there are none.</summary>
    /// <param name="completeCallback">Told of every dismissal, with true after the last.</param>
    public bool ShowPopup(Action<bool>? completeCallback)
    {
        ParseDisplayDatas();
        if (IsQueueEmpty)
        {
            completeCallback?.Invoke(true);
            return false;
        }

        _popupDisplayCompleteDelegate = completeCallback;
        ShowNext().Forget();
        return true;
    }

    public void OnGiftPackPopupDismissed()
    {
        var report = _popupDisplayCompleteDelegate;
        if (IsQueueEmpty)
        {
            _popupDisplayCompleteDelegate = null;
            report?.Invoke(true);
            return;
        }

        report?.Invoke(false);
        ShowNext().Forget();
    }

    /// <summary>Drops the queue without a word to whoever waits for it.</summary>
    public void ClearAllPopup()
    {
        _displayData.Clear();
        _popupDisplayCompleteDelegate = null;
    }

    public void ShowPackPopupWithCfg(PopupDataConfig? row)
    {
        if (row is not null)
        {
            PopupConstructor.ShowPackPopup(row);
        }
    }

    private static bool CheckPopupSpecialCondition(PopupDataConfig row)
    {
        // The endless challenge's map has no bottom panel, and its own row stands there.
        if (row.FloatPosition_enum == Enum_PopupDataConfig_FloatPosition.Bottom && Scene.FindComponent<EndlessChallengeMapScene>() is not null)
            return false;

        return EventRules.For(row).IsPopupDue(row);
    }

    private void ParseDisplayDatas()
    {
        _displayData.Clear();

        // Lazy, so that each rule sees the rows queued before its own.
        var due = PriorityData.Where(row => row.needAutoPopup && CheckPopupSpecialCondition(row) && row.IsAvailable());
        foreach (var row in due.Take(MaxGiftBagCount))
        {
            _displayData.Enqueue(row);
        }

        if (NeedShowNoAdsPack && PopupDataConfig.Find(ScheduleName.NoAdsPack) is { } noAds && IsRunning(noAds))
        {
            _displayData.Enqueue(noAds);
        }
    }

    private async Task ShowNext()
    {
        await Wait.EndOfFrame();
        if (!_displayData.TryDequeue(out var row))
        {
            return;
        }

        var opened = false;
        try
        {
            opened = await EventRules.For(row).Open(row);
        }
        finally
        {
            // Nothing will close, so nothing else would move the queue on.
            if (!opened)
            {
                OnGiftPackPopupDismissed();
            }
        }
    }
}
