namespace LadleLane.Game;

/// <summary>When the cooking competition shows, and how a finished period is paid on arrival.</summary>
public sealed class CookingCompetitionRules() : EventRules<CookingCompetitionPopup>(ScheduleName.CookingCompetition)
{
    public override PeriodCheck Turn => PeriodCheck.CookingCompetition;

    private static CookingCompetitionManager Competition => CookingCompetitionManager.Instance;

    private static bool IsOpen => Competition.IsActAvailable() && !Competition.IsActivityInValid();

    public override bool IsPopupDue(PopupDataConfig row) => base.IsPopupDue(row) && IsOpen;

    public override bool TakesPart(PopupDataConfig row) => IsOpen;

    /// <summary>After its period the button stays while something is left to collect; without, the competition is cleared.</summary>
    public override bool HasButton(PopupDataConfig row)
    {
        // A contest that was never joined has nothing to collect, and its table is not drawn for the question.
        if (!IsTimeUsable || row.IsAvailable() || !Competition.CookingCompetitionOpened() || Competition.IsActivityInValid())
            return base.HasButton(row);
        if (Competition.ExsitNotObtainedAward())
            return true;

        Competition.ResetData();
        return false;
    }

    public override void CheckPeriod(Action next)
    {
        if (!IsTimeUsable || !Competition.RemoteResourceDownloadSuccess())
        {
            next();
            return;
        }

        var state = Competition.GetCurrentRankState();
        if (PopupDataConfig.Find(ScheduleName.CookingCompetition)?.IsAvailable(false) == true && state == RankState.Running)
            next();
        else if (state != RankState.None && Competition.ExsitNotObtainedAward())
            CookingCompetitionPopup.Show(next).Forget();
        else
        {
            Competition.ResetData();
            next();
        }
    }
}
