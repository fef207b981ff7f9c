/*
 * Decides when the pass's popups are due, which one a row opens, and what happens to a pass whose
 * calendar month is over. Rows are told apart by resourceName, and the state comes from
 * GoldenTicketManager. CheckPeriod either hands next to the popup for unclaimed rewards or resets
 * the pass and calls next itself.
 */
namespace LadleLane.Game;

/// <summary>When the pass introduces itself or shows new levels, and how its month is wound up.</summary>
public sealed class GoldenTicketRules : EventRules
{
    /// <summary>Below this level the page does not open by itself.</summary>
    private const int FirstAnnouncedLevel = 5;
    private const int LevelsBeforeMainPack = 2;
    private const int MonthsPerYear = 12;
    private const string MainPack = "GoldenTicketMainPack";

    public override PeriodCheck Turn => PeriodCheck.GoldenTicket;

    private static GoldenTicketManager Pass => GoldenTicketManager.Instance;

    /// <summary>
    /// ExsitNotDisplayAward alone would already be true at level 1; the level floor keeps the page
    /// from opening by itself that early.
    /// </summary>
    private static bool HasNewLevels => Pass.GetCurrentActLevel() >= FirstAnnouncedLevel && Pass.ExsitNotDisplayAward();

    public override bool Governs(PopupDataConfig row) => row.resourceName.Contains(ScheduleName.GoldenTicket);

    public override bool TakesPart(PopupDataConfig row) => IsTimeUsable && Pass.IsActAvailable();

    public override bool IsPopupDue(PopupDataConfig row) => row.IsDailyDisplayCountAvailable() && TakesPart(row) && row.resourceName switch
    {
        ScheduleName.GoldenTicket => (Pass.GetCurrentActLevel() == 0 && !Pass.IsMainPopupDisplayed()) || HasNewLevels,
        MainPack => Pass.GetEnterLevelCount() > LevelsBeforeMainPack,
        _ => false,
    };

    public override async Task<bool> Open(PopupDataConfig row) => row.resourceName switch
    {
        ScheduleName.GoldenTicket when !Pass.IsMainPopupDisplayed() => await PopupConstructor.Open<GoldenTicketPopup>(row) is not null,
        ScheduleName.GoldenTicket => HasNewLevels && await GoldenTicketPage.Show(PopupManager.Instance.OnGiftPackPopupDismissed),
        ScheduleName.GoldenTicketPhasePack => await PopupConstructor.Open<GoldenTicketPhasePackPopup>(row) is not null,
        _ => false,
    };

    /// <summary>What a pass leaves unclaimed is kept for one month.</summary>
    public override void CheckPeriod(Action next)
    {
        // Without usable time the age counts as 0, so a pass is not wiped on the strength of a
        // wrong clock.
        var months = IsTimeUsable ? MonthsSinceStart() : 0;
        if (months == 1 && Pass.ExsitNotObtainedAward(true))
        {
            GoldenTicketFinishedPopup.Show(next);
            return;
        }

        // Reached after one month with nothing left to claim, or after two or more months, when
        // unclaimed rewards are dropped as well.
        if (months > 0)
            Pass.ResetAllGoldenTicketData(true);

        next();
    }

    private static int MonthsSinceStart()
    {
        if (PopupDataConfig.Find(ScheduleName.GoldenTicket)?.GetCountDownStartTime() is not ({ } stamp and not 0))
            return 0;

        var (start, now) = (GameCalendar.ToDate(stamp), ZoTimeSystem.Instance.GetCurrentDateTime(true));
        // Counts changes of calendar month, not elapsed days: from December to January of the next
        // year it is 1 * 12 + 1 - 12 = 1, even if only a day has passed.
        return (now.Year - start.Year) * MonthsPerYear + now.Month - start.Month;
    }
}
