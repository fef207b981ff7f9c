/*
 * Opens the season ranking's rules from one prefab address that, unlike the popup's, holds no
 * season name.
 */
namespace LadleLane.Game;

/// <summary>The rules of a season's ranking, over its popup.</summary>
[Template(Address, Awaits = [EntranceState])]
public sealed class SeasonRankingTips : RulesDialog
{
    private const string Address = "Assets/Dazized/Act_Season/map/Prefab/ranking_tips.prefab";

    public static void ShowTips(Action? dismissAction = null) => Open<SeasonRankingTips>(Address, dismissAction);

    public override void OnConfig()
    {
        base.OnConfig();
        // Set after the base call, so this value stands.
        OptionsShow = ZoUIDialogOptionsShow.默认显示;
    }
}
