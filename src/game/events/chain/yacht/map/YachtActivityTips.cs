/*
 * Opens the rules dialog with two optional callbacks, one run once the dialog has shown and one
 * kept as its DismissAction.
 */
namespace LadleLane.Game;

/// <summary>The rules of the yacht.</summary>
[Template(Address, Awaits = [EntranceState])]
public sealed class YachtActivityTips : RulesDialog
{
    private const string Address = YachtTemplates.Map + "popup_yacht_tips.prefab";

    private Action? showCompleteAction;

    protected override bool ClosesQuietly => true;

    public static void ShowTips(Action? onShowComplete, Action? dismissAction) =>
        ZoUIDialogManager.ShowDialog<YachtActivityTips>(Address, dialog =>
        {
            dialog.showCompleteAction = onShowComplete;
            dialog.DismissAction = dismissAction;
        }).Forget();

    public override void OnShowed()
    {
        showCompleteAction?.Invoke();
        // Cleared after the call, so that a further OnShowed doesn't run the same callback again.
        showCompleteAction = null;
        base.OnShowed();
    }
}
