namespace LadleLane.Game;

/// <summary>The side button of the endless challenge. It has no time; once the event is over it leads to the news of that.</summary>
[Template("Assets/Dazized/UI_Float/Prefab/items/EndlessChallenge")]
public sealed class EndlessChallengeFloatItem : RemotePackFloatItem
{
    [ZoUIObject("label")] private Node _finishText = null!;

    private static EndlessChallengeDataManager Data => EndlessChallengeDataManager.Instance;

    public override void UpdateItem(PopupDataConfig config)
    {
        base.UpdateItem(config);
        _finishText.SetActive(config.IsActivityFinished());
    }

    /// <summary>The event's own state decides, not the row's availability.</summary>
    public override void OnButtonClicked()
    {
        if (Data.IsFinishedPopupDue)
            EndlessChallengeCompletePopup.Show(null).Forget();
        else
            OnItemClicked();
    }

    protected override long? SecondsLeft() => null;

    protected override void OnItemClicked()
    {
        if (Data.EndlessChallengePopupDisplayed())
            SMainStart.LoadingEndlessChallengeScene(EventMapScene.OpenScreen);
        else
            EndlessChallengePopup.Show(null, false);
    }
}
