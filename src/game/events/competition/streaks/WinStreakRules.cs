namespace LadleLane.Game;

/// <summary>A win streak opens by itself while a reached reward waits, or once in each loop.</summary>
public abstract class WinStreakRules<TPopup>(string resourceName, Enum_WinStreakConfig_ActivityType type) : EventRules<TPopup>(resourceName)
    where TPopup : PopupBase, new()
{
    protected Enum_WinStreakConfig_ActivityType Type => type;

    protected static WinStreakDataManager Streaks => WinStreakDataManager.Instance;

    public override bool IsPopupDue(PopupDataConfig row) =>
        base.IsPopupDue(row) && (Streaks.ExsitNotObtainedAward(type) || !Streaks.DisplayedInCurrentLoop(type));
}
