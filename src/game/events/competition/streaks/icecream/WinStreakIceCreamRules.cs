namespace LadleLane.Game;

/// <summary>The ice cream pays as the wins come, so its popup only shows the tiers: once in each loop.</summary>
public sealed class WinStreakIceCreamRules() : WinStreakRules<WinStreakIceCreamPopup>(ScheduleName.WinStreakIceCream, StreakType.IceCream)
{
    public override bool IsPopupDue(PopupDataConfig row)
    {
        if (!row.IsDailyDisplayCountAvailable() || !row.IsSessionDisplayCountAvailable())
            return false;

        // A broken streak starts its loop over, and the popup may show it again.
        if (StreakCounters.IceCream.Wins == 0)
            Streaks.ResetAwardStatus(Type, false);
        return !Streaks.DisplayedInCurrentLoop(Type);
    }
}
