/*
 * Opens the rules dialog from its own prefab through the shared RulesDialog, and sets its show
 * option after the base configuration, so that the choice made here stands.
 */
namespace LadleLane.Game;

/// <summary>The rules of the cooking competition, over its popup.</summary>
[Template(Address, Awaits = [EntranceState])]
public sealed class CookingCompetitionTips : RulesDialog
{
    private const string Address = "Assets/Dazized/Act_CookingCompetition/map/Prefab/tips.prefab";

    public static void ShowTips(Action? dismissAction = null) => Open<CookingCompetitionTips>(Address, dismissAction);

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsShow = ZoUIDialogOptionsShow.默认显示;
    }
}
