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

        // LATER(CookingCompetitionManager): CookingCompetition, 每周三周六0点刷新: false if ExsitNotObtainedAward()
        return true;
    }

    /// <summary>Runs once the new start is stored.</summary>
    public static void BeginPeriod(PopupDataConfig row)
    {
        switch (row.resourceName, row.DisplayRefreshType_enum)
        {
            case (ScheduleName.WinStreakCake, 每周六0点刷新 or 每周二周六0点刷新 or 每周一周三0点刷新):
                RestartStreak(Enum_WinStreakConfig_ActivityType.叠蛋糕, StatId.CakePhase, StatId.CakeWins);
                break;
            case (ScheduleName.WinStreakIceCream, 每天0点刷新):
                RestartStreak(Enum_WinStreakConfig_ActivityType.冰激凌挑战, StatId.IceCreamPhase, StatId.IceCreamWins);
                break;
            case (ScheduleName.WinStreakMusicFestival, 每天0点刷新):
                RestartStreak(Enum_WinStreakConfig_ActivityType.音乐节, StatId.MusicFestivalPhase, StatId.MusicFestivalWins);
                break;
            case (ScheduleName.EndlessParty, 每周一0点刷新):
                EndlessPartyDataManager.Instance.ResetData();
                break;
            // LATER(YachtDataManager): case (ScheduleName.YachtActivity, 每周四0点刷新): YachtDataManager.Instance.ResetDazizedData(true);
            // LATER(DiningCarDataManager): case (ScheduleName.DiningCar, 每周二周天0点刷新): DiningCarDataManager.Instance.ResetData();
        }
    }

    /// <summary>Runs once the finished mark is cleared.</summary>
    public static void FinishExpired(PopupDataConfig row)
    {
        switch (row.resourceName, row.DisplayRefreshType_enum)
        {
            case (ScheduleName.WinStreakCake, 每周二周六0点刷新):
                RestartStreak(Enum_WinStreakConfig_ActivityType.叠蛋糕, StatId.CakePhase, StatId.CakeWins);
                break;
            // LATER(YachtDataManager): case (ScheduleName.YachtActivity, 每周四0点刷新): YachtDataManager.Instance.ResetDazizedData(false);
            // LATER(DiningCarDataManager): case (ScheduleName.DiningCar, 每周二周天0点刷新): DiningCarDataManager.Instance.ResetData();
        }
    }

    private static void RestartStreak(Enum_WinStreakConfig_ActivityType type, int phaseStat, int winsStat)
    {
        SGameLevelStats.Instance.Set(winsStat, 0);
        SGameLevelStats.Instance.Set(phaseStat, 1);
        // LATER(WinStreakDataManager): WinStreakDataManager.Instance.ResetAwardStatus(type, true);
    }
}
