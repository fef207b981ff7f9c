/*
 * Shows the dining car's rules from their own template; the map passes a dismissal callback that
 * goes on to the level popup.
 */
namespace LadleLane.Game;

/// <summary>The rules of the dining car.</summary>
[Template(Address, Awaits = [EntranceState])]
public sealed class DiningCarActivityTips : RulesDialog
{
    private const string Address = DiningCarTemplates.Map + "popup_diningCar_tips.prefab";

    protected override bool ClosesQuietly => true;

    public static void ShowTips(Action? dismissAction) => Open<DiningCarActivityTips>(Address, dismissAction);
}
