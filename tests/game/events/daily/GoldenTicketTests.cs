using LadleLane.Game;

namespace LadleLane.Tests;

public class GoldenTicketTests
{
    [Fact]
    public void APassAskedWhileTheTablesLoadReadsThemOnceTheyAreIn()
    {
        using var stage = new PlayerStage();
        // The currency bar of the first dialog asks whether the pass is bought, which makes the manager early.
        stage.Relaunch(whileLoading: () => GoldenTicketManager.Instance.IsGoldenTicketPackPurchased());
        var month = ConfigTable.Rows<GoldenTicketActivityConfig>().Single(row => row.month == stage.Now.Month);

        Assert.Equal(month.acitivtyId, GoldenTicketManager.Instance.CurrentActivityId);
        Assert.NotEmpty(GoldenTicketManager.Instance.GoldenTicketRewardConfigs[month.acitivtyId]);
        Assert.NotEmpty(GoldenTicketManager.Instance.FinalRewardConfigs);
        Assert.Empty(stage.Errors);
    }
}
