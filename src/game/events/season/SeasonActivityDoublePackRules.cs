namespace LadleLane.Game;

/// <summary>The rows of the seasons' double packs, which are refused once both packs of the season were bought.</summary>
public sealed class SeasonActivityDoublePackRules()
    : EventRules<SeasonActivityDoublePackPopup>([.. Season.All.Select(season => season.Name + ScheduleName.DoublePackSuffix)])
{
    public override bool TakesPart(PopupDataConfig row) => !SeasonActivityDataManager.Instance.IsDoublePackPurchased();

    public override bool IsPopupDue(PopupDataConfig row) => base.IsPopupDue(row) && TakesPart(row);

    public override Task<bool> Open(PopupDataConfig row)
    {
        SeasonActivityDataManager.Instance.CurrentSeasonActivityName = row.resourceName.Replace(ScheduleName.DoublePackSuffix, "");
        return base.Open(row);
    }
}
