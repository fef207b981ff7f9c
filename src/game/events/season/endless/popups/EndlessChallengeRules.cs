namespace LadleLane.Game;

/// <summary>
/// The endless challenge runs once the campaign is complete. Its popup comes by itself only until it has been seen, and its
/// button outlasts the row until the player has been told that the event is over.
/// </summary>
public sealed class EndlessChallengeRules() : EventRules<EndlessChallengePopup>(ScheduleName.EndlessChallenge)
{
    public override PeriodCheck Turn => PeriodCheck.EndlessChallenge;

    private static EndlessChallengeDataManager Data => EndlessChallengeDataManager.Instance;

    public override bool IsPopupDue(PopupDataConfig row) =>
        base.IsPopupDue(row) && Data.IsActAvailable(true) && !Data.EndlessChallengePopupDisplayed();

    public override bool TakesPart(PopupDataConfig row) => Data.IsActAvailable(false);

    public override bool HasButton(PopupDataConfig row) =>
        base.HasButton(row) || (row.IsActivityFinished() && !Data.IsActAvailable(true) && !Data.IsFinishedPopupDisplayed());

    public override void CheckPeriod(Action next)
    {
        if (Data.RemoteResourceDownloadSuccess() && Data.IsFinishedPopupDue)
            EndlessChallengeCompletePopup.Show(next).Forget();
        else
            next();
    }
}
