/*
 * Opens the race's rules dialog through its base class and, after the base configuration, sets its
 * show option to 默认显示.
 */
namespace LadleLane.Game;

/// <summary>The rules of the race.</summary>
[Template(Address, Awaits = [EntranceState])]
public sealed class MiniLeaderBoardTips : RulesDialog
{
    private const string Address = "Assets/Dazized/Act_MiniLeaderBoard/map/Prefab/tips.prefab";

    public static void ShowTips() => Open<MiniLeaderBoardTips>(Address);

    public override void OnConfig()
    {
        base.OnConfig();
        OptionsShow = ZoUIDialogOptionsShow.默认显示;
    }
}
