/*
 * Offers the next dining-car level, taking the kitchen from the date-based chooser and the level
 * from the stored wins. Show has a kitchen chosen, passes the position through Corrected and opens
 * the popup; the base class then draws the ladder at that level. With two wins stored, level 3 is
 * offered.
 */
namespace LadleLane.Game;

/// <summary>The popup before the dining-car level to play, with the ladder of the five.</summary>
[Template(Address, Awaits = [RevealState])]
public sealed class Zo_Popup_Level_DiningCar : ChainLevelPopup
{
    private const string Address = DiningCarTemplates.Fight + "popup_level_DiningCar.prefab";
    private const string EventName = "迷你餐车活动";

    [ZoUIObject("Bg/ActPro")] private Zo_Popup_Progress_DiningCar m_ActPro = null!;

    protected override ProgressLadder Ladder => m_ActPro;

    private static Zo_DiningCarFightManager Chooser => Zo_DiningCarFightManager.Instance;

    protected override MapPosition LevelToPlay => new(Chooser.FightWorld, Chooser.FightDazized, Chooser.GetUserLevel());

    protected override string StartLog => $"开始迷你餐车关卡：{m_WorldId}-{m_DazizedId}-{m_Level}[{m_Star}]";

    public static async Task<Zo_Popup_Level_DiningCar?> Show(string fromlocation)
    {
        // Must come before the position is built, which reads the chosen kitchen; a kitchen
        // already chosen is kept.
        Chooser.StartAct();
        var place = Corrected(new(Chooser.FightWorld, Chooser.FightDazized, Chooser.GetUserLevel()), DiningCarDataManager.LevelCount, EventName, fromlocation);
        return await OpenLevel<Zo_Popup_Level_DiningCar>(
            Address, place, LevelKind.DiningCar, fromlocation, (EventName + "关卡配置错误", "迷你餐车关卡配置错误"));
    }
}
