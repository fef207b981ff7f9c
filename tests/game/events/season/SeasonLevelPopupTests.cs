/*
 * Opens the season level popup and checks which kitchen and level row it settles on, in normal and
 * endless play. Both tests go through Show, which closes all dialogs first. The dialog it then
 * looks up therefore belongs to this request, or is null if nothing opened.
 */
using LadleLane.Game;
using static LadleLane.Tests.PopupStage;

namespace LadleLane.Tests;

public class SeasonLevelPopupTests
{
    private static SeasonActivityDataManager Data => SeasonActivityDataManager.Instance;

    [Fact]
    public void TheRoomPlaysTheLevelOfEveryStarEarnedAndAnEndlessOneKeepsItsDrawnRow()
    {
        using var stage = At(1, 6);
        Data.CurrentSeasonActivityName = Season.Christmas.Name;
        Data.IncreaseCurrentUserStar(3);
        Data.IncreaseCurrentUserScore(10);

        // Stars and score count together: 3 + 10 = 13 earned, so level 14 is played.
        Assert.Equal((5, 14), Row(stage.Open(Show())));

        // These 27 make 40 and start endless mode. The reset forgets any row held, so the next
        // Show draws one and the Show after it must keep that row.
        Data.IncreaseCurrentUserScore(27);
        Zo_SeasonFightManager.Instance.ResetLevelConfig();
        var drawn = Row(stage.Open(Show()));
        Assert.True(drawn.Level > SeasonActivityDataManager.LevelCount);
        Assert.Equal(drawn, Row(stage.Open(Show())));
    }

    [Fact]
    public void AnEndlessLevelWithoutRowsToDrawOpensNothingAndLeavesNoSpinner()
    {
        using var stage = At(1, 6);
        Data.CurrentSeasonActivityName = Season.Christmas.Name;
        Data.IncreaseCurrentUserScore(SeasonActivityDataManager.LevelCount);
        var tables = stage.Await(Zo_FightDataLoader.Instance.LoadDazizedData(Season.World, Season.Christmas.Kitchen, LevelKind.Season))!;
        // Endless levels draw from the rows with ids above LevelCount, so this leaves nothing to
        // draw.
        tables.m_CF2_1_Level!.data.RemoveAll(row => row.id > SeasonActivityDataManager.LevelCount);

        Assert.Null(stage.Open(Show()));

        Assert.Contains("季节活动关卡配置错误", Assert.Single(stage.Errors));
        Assert.False(ZoUIDialogManager.DialogLoadingObject!.ActiveSelf);
        stage.Errors.Clear();
    }

    private static async Task<Zo_Popup_Level_Season?> Show()
    {
        ZoUIDialogManager.OnCloseAllDialog();
        await Zo_Popup_Level_Season.Show();
        return ZoUIDialogManager.GetDialog<Zo_Popup_Level_Season>();
    }

    private static (int Kitchen, int Level) Row(Zo_Popup_Level_Season? popup) => (popup!.m_DazizedId, popup.m_LevelCfg!.lv);
}
