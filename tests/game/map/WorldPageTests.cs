using LadleLane.Game;

namespace LadleLane.Tests;

public class WorldPageTests
{
    [Fact]
    public void ADialogThatHidesThePageBeforeItIsInCanBeAnsweredAndThePageComesBack()
    {
        using var stage = new UiStage();
        WorldChoosePage.Show().Forget();
        for (int frame = 0; frame < 600 && ZoUIDialogManager.GetDialog<WorldChoosePage>() is null; frame++)
            stage.Step();

        CommonRewardDialog.ShowCoinReward(5);
        stage.Run(1.5);
        Assert.False(GlobalEventInterrupter.IsEventInterrupted());

        stage.Tap("btn_get");
        stage.Run(3);
        Assert.IsType<WorldChoosePage>(ZoUIDialogManager.CurrentDialog);
        Assert.False(GlobalEventInterrupter.IsEventInterrupted());
    }
}
