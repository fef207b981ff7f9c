namespace LadleLane.Game;

/// <summary>The novice chef's row has no popup, and counts only while the clock can be trusted.</summary>
public sealed class NoviceChefRules() : EventRules(ScheduleName.NoviceChef)
{
    public override bool IsPopupDue(PopupDataConfig row) => false;

    public override bool TakesPart(PopupDataConfig row) => IsTimeUsable;
}
