/*
 * Checks the page on which a world is chosen: that it survives a dialog opened over it, and what
 * its cards count. OpenPage starts the page and returns as soon as the dialog manager knows it,
 * which is before it has fully come in. The first test needs that early moment, while the second
 * runs on for a second before reading.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class WorldPageTests
{
    [Fact]
    public void ADialogThatHidesThePageBeforeItIsInCanBeAnsweredAndThePageComesBack()
    {
        using var stage = new UiStage();
        OpenPage(stage);

        CommonRewardDialog.ShowCoinReward(5);
        stage.Run(1.5);
        // Input must be free again although the page was hidden halfway in, or the button below
        // could not be tapped.
        Assert.False(GlobalEventInterrupter.IsEventInterrupted());

        stage.Tap("btn_get");
        stage.Run(3);
        Assert.IsType<WorldChoosePage>(ZoUIDialogManager.CurrentDialog);
        Assert.False(GlobalEventInterrupter.IsEventInterrupted());
    }

    [Theory]
    [InlineData(1, "31/360")]
    [InlineData(2, "<color=red>11</color>/120")]
    public void AnUnlockedCardCountsItsStarsAndALockedOneTheKeysHeldInItself(int world, string progress)
    {
        using var stage = new UiStage();
        // Into the second world and back: it is locked again but keeps the keys found in it, fewer than the first holds.
        Assert.True(stage.Await(MapDataManager.Instance.Jump(new(2, 1, 12))));
        Assert.True(stage.Await(MapDataManager.Instance.Jump(new(1, 2, 13))));
        OpenPage(stage);
        stage.Run(1);

        // World 1 counts stars out of 360, three for each of its 120 levels. World 2 shows 11
        // keys, since the jump to its level 12 completed the 11 levels before it.
        Assert.Equal(progress, UiStage.TextOf($"Content/{world}/world_icon/key_bg/txt"));
    }

    private static void OpenPage(UiStage stage)
    {
        WorldChoosePage.Show().Forget();
        for (int frame = 0; frame < 600 && ZoUIDialogManager.GetDialog<WorldChoosePage>() is null; frame++)
            stage.Step();
    }
}
