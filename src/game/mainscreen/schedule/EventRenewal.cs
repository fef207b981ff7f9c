using static LadleLane.Game.Enum_PopupDataConfig_DisplayRefreshType;

namespace LadleLane.Game;

/// <summary>What the events do to their own data when their schedule row renews; each does so only under the periods named here.</summary>
internal static class EventRenewal
{
    /// <summary>
    /// Winds up the period that has run out; false while the player has rewards of it to collect, which holds the row closed.
    /// </summary>
    public static bool CloseLastPeriod(PopupDataConfig row)
    {
        if (row is { resourceName: ScheduleName.GoldenTicket, DisplayRefreshType_enum: 每月1号0点刷新 } && row.GetCountDownStartTime() != 0)
        {
            if (GoldenTicketManager.Instance.ExsitNotObtainedAward(true))
                return false;

            GoldenTicketManager.Instance.ResetAllGoldenTicketData(false);
        }

        if (row is { resourceName: ScheduleName.CookingCompetition, DisplayRefreshType_enum: 每周三周六0点刷新 })
            return !CookingCompetitionManager.Instance.ExsitNotObtainedAward();
        return true;
    }

    /// <summary>Runs once the new start is stored.</summary>
    public static void BeginPeriod(PopupDataConfig row)
    {
        switch (row.resourceName, row.DisplayRefreshType_enum)
        {
            case (ScheduleName.WinStreakCake, 每周六0点刷新 or 每周二周六0点刷新 or 每周一周三0点刷新):
                RestartStreak(StreakType.Cake);
                break;
            case (ScheduleName.WinStreakIceCream, 每天0点刷新):
                RestartStreak(StreakType.IceCream);
                break;
            case (ScheduleName.WinStreakMusicFestival, 每天0点刷新):
                RestartStreak(StreakType.MusicFestival);
                break;
            case (ScheduleName.EndlessParty, 每周一0点刷新):
                EndlessPartyDataManager.Instance.ResetData();
                break;
            case (ScheduleName.YachtActivity, 每周四0点刷新):
                YachtDataManager.Instance.ResetDazizedData(true);
                break;
            case (ScheduleName.DiningCar, 每周二周天0点刷新):
                DiningCarDataManager.Instance.ResetData();
                break;
        }
    }

    /// <summary>Runs once the finished mark is cleared.</summary>
    public static void FinishExpired(PopupDataConfig row)
    {
        switch (row.resourceName, row.DisplayRefreshType_enum)
        {
            case (ScheduleName.WinStreakCake, 每周二周六0点刷新):
                RestartStreak(StreakType.Cake);
                break;
            case (ScheduleName.YachtActivity, 每周四0点刷新):
                YachtDataManager.Instance.ResetDazizedData(false);
                break;
            case (ScheduleName.DiningCar, 每周二周天0点刷新):
                DiningCarDataManager.Instance.ResetData();
                break;
        }
    }

    private static void RestartStreak(Enum_WinStreakConfig_ActivityType type)
    {
        StreakCounters.Of(type)?.Restart();
        WinStreakDataManager.Instance.ResetAwardStatus(type, true);
    }
}
