/*
 * Hands each tester button's action to the inherited Change, and writes the current kitchen into
 * the label through ShowKitchen.
 */
namespace LadleLane.Game;

/// <summary>Lets testers move the yacht chain on and change its kitchen from the pre-level popup.</summary>
public sealed class Zo_Popup_Level_Yacht_GM_Debug : EventTesterPanel
{
    [ZoUIObject("GMBtnAct/LvText/Text")] private ZoUILangText m_Text = null!;

    private static YachtDataManager Yacht => YachtDataManager.Instance;

    protected override void ShowKitchen() => m_Text.SetText($"当前游艇餐厅：{Yacht.Kitchen}");

    [ZoUIButton("GMBtnAct/BtnAddPro")]
    private void OnAddLevel() => Change(() =>
    {
        Yacht.IncreaseCurrentUserLevel(1);
        // The arrival replays only if the chart is in the scene, and pays a gift that the new
        // level has earned.
        Scene.FindComponent<YachtMapScene>()?.CheckGiftAnimation();
    });

    /// <summary>
    /// Passing false keeps the kitchen once one is chosen.
    /// </summary>
    [ZoUIButton("GMBtnAct/BtnAddPro_1")]
    private void OnRestart() => Change(() => Yacht.ResetDazizedData(false));

    [ZoUIButton("GMBtnAct/BtnAddPro_2")]
    private void OnNextKitchen() => Change(Yacht.GMIncreaseDazizedData);
}
