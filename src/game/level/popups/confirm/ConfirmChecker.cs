namespace LadleLane.Game;

/// <summary>Opens an event's confirmation when that event has something to lose.</summary>
public abstract class ConfirmChecker<TDialog>(string address) : Zo_ActFightPopupConfirm where TDialog : GiveUpConfirmation, new()
{
    protected static Zo_FightManager Run => Zo_FightManager.Instance;

    protected abstract bool IsAtStake { get; }

    public override async Task<bool> OnCheckActConfirm(PopupDataConfig act, Action? onQuit, Action? onContinue) =>
        IsAtStake && await OnShowDialog(act, onQuit, onContinue);

    /// <summary>False when the dialog could not open, so that the walk asks the next event.</summary>
    private async Task<bool> OnShowDialog(PopupDataConfig act, Action? onQuit, Action? onContinue) =>
        await ZoUIDialogManager.ShowDialog<TDialog>(address, dialog =>
        {
            dialog.SetActCfg(act);
            dialog.SetOnQuit(onQuit);
            dialog.SetOnContinue(onContinue);
        }) != null;
}
