/*
 * Exercises the yacht event's chain of levels: where a loss puts the player back, which kitchen a
 * new chain takes, and what the popups and the win flow do to the stored level. A test opens its
 * stage first, because the yacht data and the stats are shared singletons that it then changes.
 * Where a level matters, ResetDazizedData puts the chain on level 1 and IncreaseCurrentUserLevel
 * adds to it, so an increase of 13 means level 14. Tests that provoke errors assert them and then
 * clear stage.Errors before the stage is disposed.
 */
using LadleLane.Game;
using static LadleLane.Tests.PopupStage;
using static LadleLane.Tests.ResultStage;

namespace LadleLane.Tests;

public class ChainEventTests
{
    private static YachtDataManager Yacht => YachtDataManager.Instance;

    private static List<CD0_GConfig> YachtKitchens => CD0_GConfig_Helper.Instance.m_CachedGConfigs_GameYacht;

    /// <summary>
    /// Stages are five levels long, so level 10 lies in stage 2 and falls back to (2 - 1) * 5 + 1 =
    /// 6. Level 21 is past the last stage: its stage is 0 and a loss leaves it where it is.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 1)]
    [InlineData(6, 6, 2)]
    [InlineData(10, 6, 2)]
    [InlineData(11, 11, 3)]
    [InlineData(16, 16, 4)]
    [InlineData(20, 16, 4)]
    [InlineData(21, 21, 0)]
    public void LossFallsBackToTheStartOfTheStage(int level, int stageStart, int stage)
    {
        using var _ = At(2, 25);
        Yacht.ResetDazizedData(false);
        Yacht.IncreaseCurrentUserLevel(level - 1);
        Assert.Equal(stage, Yacht.GetShipLevel());
        Yacht.ResetPhaseLevel();
        Assert.Equal(stageStart, Yacht.GetCurrentUserLevel());
    }

    /// <summary>
    /// From 2 the next is 3, and from 3 it wraps to 1. The rows from 0 show that the lowest number
    /// comes first, not the first listed, which is 3. Without next, even the unlisted 7 is kept.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(0, true, 1)]
    [InlineData(2, true, 3)]
    [InlineData(3, true, 1)]
    [InlineData(7, false, 7)]
    public void NewChainTurnsToTheNextKitchenInOrder(int kitchen, bool next, int expected)
    {
        using var _ = At(2, 25);
        YachtKitchens.Clear();
        YachtKitchens.AddRange(new[] { "3", "1", "2" }.Select(k => new CD0_GConfig { k = 110310, p1 = k }));
        SGameLevelStats.Instance.Set(StatId.YachtKitchen, kitchen);
        // Leaves level 1 first, so that the level 1 asserted below can only come from the reset.
        Yacht.IncreaseCurrentUserLevel(4);
        Yacht.ResetDazizedData(next);
        Assert.Equal((expected, 1), (Yacht.Kitchen, Yacht.GetCurrentUserLevel()));
    }

    [Fact]
    public void YachtLossIsCountedOnceThoughThePopupIsDrawnAgain()
    {
        using var stage = At(2, 25);
        Yacht.ResetDazizedData(false);
        Yacht.IncreaseCurrentUserLevel(13);
        var row = new CF2_1 { lv = 14, s = 1, t = (int)LevelGoal.Coins };
        var popup = stage.Open(Zo_Popup_Lose_Yacht.Show(YachtDataManager.World, 1, row))!;
        Assert.Equal(11, Yacht.GetCurrentUserLevel());

        // Level 14 has already fallen to 11 when the popup opened; drawing it again must not add a
        // second loss, which the item tip's answer reveals.
        popup.OnUpdateUI();
        Assert.False(Zo_FightManager.ShowItemTip(YachtDataManager.World, 1, 14, 1));
        Zo_FightManager.RemoveLevelLoseCount(YachtDataManager.World, 1, 14, 1);
    }

    [Fact]
    public void MissingKitchenOpensNoPopupAndLeavesNoSpinner()
    {
        using var stage = At(2, 25);
        SGameLevelStats.Instance.Set(StatId.YachtKitchen, 8);
        Assert.Null(stage.Open(Zo_Popup_Level_Yacht.Show("test")));
        // Single also fails if the missing kitchen is reported twice.
        Assert.Contains("is null：[test]wid=900, dazizedId=8, level=1", Assert.Single(stage.Errors));
        Assert.False(ZoUIDialogManager.DialogLoadingObject!.ActiveSelf);
        stage.Errors.Clear();
    }

    [Fact]
    public void CompleteYachtOpensNoLevelPopup()
    {
        using var stage = At(2, 25);
        Yacht.ResetDazizedData(false);
        // Goes from level 1 to one past the last. Unlike a missing kitchen, this is a regular end,
        // so no error may be logged.
        Yacht.IncreaseCurrentUserLevel(YachtDataManager.LevelCount);
        Assert.Null(stage.Open(Zo_Popup_Level_Yacht.Show("test")));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void CelebrationThatCannotLoadStillLeadsOn()
    {
        using var stage = At(2, 25);
        bool ledOn = false;
        stage.Await(Shown());
        Assert.True(ledOn);
        Assert.Contains(stage.Errors, error => error.StartsWith("资源加载失败") && error.EndsWith("no/such/screen.prefab"));
        stage.Errors.Clear();

        // Show returns a plain Task, so this wraps it in one with a result for Await.
        async Task<bool> Shown()
        {
            await NoSuchScreen.Show(() => ledOn = true);
            return true;
        }
    }

    [Fact]
    public void YachtWinMovesOnOnceAndFillsThePiggyBankOnce()
    {
        using var stage = Playing(events: ScheduleName.PiggyBank);
        GUserData.Instance.GetDataBase().WriteBool(PiggyBankManager.KEY_SHOW_Tips, false);
        Yacht.ResetDazizedData(false);
        // Level 7, the same level that StartFight is given below.
        Yacht.IncreaseCurrentUserLevel(6);
        var start = Flow.StartFight(YachtDataManager.World, 1, 7, 1, LevelKind.Yacht, null, null);
        stage.Until(() => start.IsCompleted && Flow.EnableTouch);
        Flow.OnWin();
        stage.Until(() => Shows("btn_continue"));
        // Read once the continue button shows, as the amount to compare with later; it must be
        // above 0, or an unchanged bank would prove nothing.
        int saved = PiggyBankManager.Instance.GetCurrentStorageDiamond();
        Assert.True(saved > 0);

        // A dialog above and gone again brings the popup back, but not its sequence.
        stage.Await(Zo_Popup_ItemDetail.Show());
        stage.Run(1);
        stage.Escape();
        stage.Run(3);
        // One win leads from 7 to 8. A sequence played again would move the level or the bank
        // further.
        Assert.Equal((8, saved), (Yacht.GetCurrentUserLevel(), PiggyBankManager.Instance.GetCurrentStorageDiamond()));
        Assert.Equal(0, SGameLevelStats.Instance.Get(StatId.YachtInLevel));
    }

    private sealed class NoSuchScreen : EventCompleteScreen
    {
        public static Task Show(Action leadOn) => Open<NoSuchScreen>("Assets/Dazized/no/such/screen.prefab", leadOn);
    }
}
