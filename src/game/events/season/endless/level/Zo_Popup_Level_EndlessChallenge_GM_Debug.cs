/*
 * Wires three tester buttons to the event's live state, each passing its action to the inherited
 * Change, and shows the chooser's current world and kitchen.
 */
namespace LadleLane.Game;

/// <summary>The testers' panel of the endless challenge's pre-level popup: another kitchen, one level more, or a fresh start.</summary>
[Template("Assets/Dazized/Act_EndlessChallenge/Fight/Prefab/popup_level_EndlessChallenge.prefab", Root = "GM")]
public sealed class Zo_Popup_Level_EndlessChallenge_GM_Debug : EventTesterPanel
{
    [ZoUIObject("GMBtnAct/LevelText/Text")] private ZoUILangText m_TextCurrentLv = null!;

    private static Zo_FightManager_EndlessChallenge Chooser => Zo_FightManager_EndlessChallenge.Instance;

    protected override void ShowKitchen() => m_TextCurrentLv.SetText($"当前餐厅：{Chooser.FightWorld}-{Chooser.FightDazized}");

    [ZoUIButton("GMBtnAct/BtnAddPro_2")]
    private void OnNextKitchen() => Change(Chooser.ChangeNextDazized);

    /// <summary>
    /// Takes the same call as a win, so the day's count rises too and a finished round sets the
    /// map's reload flag.
    /// </summary>
    [ZoUIButton("GMBtnAct/BtnAddPro_3")]
    private void OnOneMore() => Change(() => EndlessChallengeDataManager.Instance.IncreaseCurrentPassLevelCount(1));

    /// <summary>
    /// Clears the running total but not the day's count or gifts; GetUserLevel then gives 1.
    /// </summary>
    [ZoUIButton("GMBtnAct/BtnAddPro_4")]
    private void OnRestart() => Change(EndlessChallengeDataManager.Instance.ResetPassLevelCount);
}
