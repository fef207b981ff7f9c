/*
 * Lets a tester change what Zo_SeasonFightManager has chosen and then hands over to Change. Each
 * path loads the kitchen's tables first and stops with a tip if there are none.
 */
namespace LadleLane.Game;

/// <summary>The tester panel of the season's pre-level popup: another kitchen, a level by number, or a drawn endless row.</summary>
public sealed class Zo_Popup_Level_Season_GM_Debug : EventTesterPanel
{
    [ZoUIObject("GMBtnAct/LevelText/Text")] private Text m_TextCurrentLv = null!;
    [ZoUIObject("GMBtnAct/InputField_1")] private InputField m_InputField_1 = null!;

    private static Zo_SeasonFightManager Chooser => Zo_SeasonFightManager.Instance;

    protected override void ShowKitchen()
    {
        m_TextCurrentLv.Value = $"当前餐厅：{Season.World}-{Chooser.FightDazized}";
        m_InputField_1.Value = $"{Chooser.lvConfig?.lv ?? 1}";
    }

    [ZoUIButton("GMBtnAct/BtnAddPro_2")]
    private void OnNextKitchen()
    {
        Chooser.NextDazized();
        // The new kitchen is opened at the number that stands in the input field.
        OnTypedLevel();
    }

    [ZoUIButton("GMBtnAct/BtnAddPro_3")]
    private async void OnTypedLevel()
    {
        if (!int.TryParse(m_InputField_1.Value, out int level))
        {
            // Input that is not a number is overwritten with the current level.
            ShowKitchen();
            return;
        }

        if (await Tables() is not { } tables)
            return;
        // Drops the held row, which GetLevelConfig would otherwise return whatever number was
        // typed. A number without a row falls back to a drawn one, so the tip appears only if that
        // fails too.
        Chooser.SetUserLevel(level);
        if (Chooser.GetLevelConfig(tables) is null)
            FloatTips.ShowTips("季节活动关卡输入错误!");
        else
            Change(() => { });
    }

    [ZoUIButton("GMBtnAct/BtnAddPro_4")]
    private async void OnDrawn()
    {
        if (await Tables() is { } tables)
            Change(() => Chooser.RandomLevelConfig(tables));
    }

    private static async Task<Zo_FightConfig?> Tables()
    {
        var tables = await Zo_FightDataLoader.Instance.LoadDazizedData(Season.World, Chooser.FightDazized, LevelKind.Season);
        if (tables is null)
            FloatTips.ShowTips("季节活动配置数据错误!");
        return tables;
    }
}
