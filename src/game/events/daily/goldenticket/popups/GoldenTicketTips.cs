/*
 * Opens the pass rules from their prefab and hands the optional dismiss action on to the base
 * dialog.
 */
namespace LadleLane.Game;

/// <summary>The rules of the pass.</summary>
[Template(Address, Awaits = [EntranceState])]
public sealed class GoldenTicketTips : RulesDialog
{
    private const string Address = GoldenTicketTemplates.Folder + "popup_gold_tips.prefab";

    public static void ShowTips(Action? dismissAction = null) => Open<GoldenTicketTips>(Address, dismissAction);
}
