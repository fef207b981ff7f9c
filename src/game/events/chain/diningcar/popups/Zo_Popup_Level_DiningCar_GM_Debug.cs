/*
 * Gives testers three buttons: next kitchen, one more win, and restart. Each hands its action to
 * the inherited Change, and ShowKitchen writes the chosen kitchen as text.
 */
namespace LadleLane.Game;

/// <summary>Lets testers move the dining-car chain on and change its kitchen from the pre-level popup.</summary>
public sealed class Zo_Popup_Level_DiningCar_GM_Debug : EventTesterPanel
{
    [ZoUIObject("GMBtnAct/LevelText/Text")] private ZoUILangText m_TextCurrentLv = null!;

    private static DiningCarDataManager Chain => DiningCarDataManager.Instance;

    private static Zo_DiningCarFightManager Chooser => Zo_DiningCarFightManager.Instance;

    protected override void ShowKitchen() => m_TextCurrentLv.SetText($"当前餐厅：{Chooser.FightWorld}-{Chooser.FightDazized}");

    [ZoUIButton("GMBtnAct/BtnAddPro_2")]
    private void OnNextKitchen() => Change(Chooser.ChangeNextDazized);

    [ZoUIButton("GMBtnAct/BtnAddPro_3")]
    private void OnAddLevel() => Change(() =>
    {
        // The level is the wins plus one, so with four wins it is 5 and the button goes back to
        // none instead of reaching the fifth win.
        if (Chooser.GetUserLevel() > 4)
            Chain.ResetUserLevel();
        else
            Chain.IncreaseCurrentUserLevel();
    });

    /// <summary>
    /// Clears only the wins; the chosen kitchen stays.
    /// </summary>
    [ZoUIButton("GMBtnAct/BtnAddPro_4")]
    private void OnRestart() => Change(Chain.ResetUserLevel);
}
