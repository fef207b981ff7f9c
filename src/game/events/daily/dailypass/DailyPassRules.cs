namespace LadleLane.Game;

/// <summary>The three-day pass is for enrolled players only, and a waiting gift lifts its daily show limit.</summary>
public sealed class DailyPassRules() : EventRules<DailyPassPopup>(ScheduleName.DailyPass)
{
    public override bool TakesPart(PopupDataConfig row) => DailyPassDataManager.Instance.IsActivityValid();

    public override bool IsPopupDue(PopupDataConfig row) =>
        row.IsSessionDisplayCountAvailable() && TakesPart(row)
        && (DailyPassDataManager.Instance.IsGiftWaiting || row.IsDailyDisplayCountAvailable());
}
