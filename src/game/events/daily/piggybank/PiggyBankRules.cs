namespace LadleLane.Game;

/// <summary>A bank that has just become purchasable or full opens its dialog even after the show limit of the launch.</summary>
public sealed class PiggyBankRules() : EventRules<PiggyBankDialog>(ScheduleName.PiggyBank)
{
    public override bool IsPopupDue(PopupDataConfig row) =>
        row.IsDailyDisplayCountAvailable() && (PiggyBankManager.Instance.HasNews || row.IsSessionDisplayCountAvailable());
}
