namespace LadleLane.Game;

/// <summary>The login card comes once a calendar day, and only while the clock can be trusted.</summary>
public sealed class DailyBonusRules() : EventRules<DailyBonusPopup>(ScheduleName.DailyBonus)
{
    public override bool IsPopupDue(PopupDataConfig row) =>
        base.IsPopupDue(row) && IsTimeUsable
        && ZoTimeSystem.Instance.GetCurrentTimeSpan(true).Days > DailyBonusPopup.GetLastGetAwardTimestamp() / ZoTimeSystem.SecondsPerDay;
}
