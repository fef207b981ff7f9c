namespace LadleLane.Game;

/// <summary>The wheel's row gives it a side button; it never opens by itself.</summary>
public sealed class LuckyWheelRules() : EventRules(ScheduleName.LuckyWheel)
{
    public override bool TakesPart(PopupDataConfig row) => LuckWheelDataManager.Instance.LuckyWheelAvailable();

    public override async Task<bool> Open(PopupDataConfig row) =>
        await ZoUIDialogManager.ShowDialog<LuckWheelDialog>(LuckWheelDialog.Address) is not null;
}
