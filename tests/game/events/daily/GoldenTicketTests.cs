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

    /// <summary>
    /// The cap on points is the level-35 total of the first reward set seen plus the twenty boxes, and it stays for the run,
    /// also once a reset has brought in a set with another total. Asked while the tables load, it is not yet settled.
    /// </summary>
    [Fact]
    public void TheCapOnPointsStaysForTheRun()
    {
        using var stage = new PlayerStage();
        var boxes = GoldenTicketManager.MAX_GIFT_BOX_COUNT * GoldenTicketManager.GIFT_BOX_COST;
        stage.Relaunch(whileLoading: () => Assert.Equal(boxes, GoldenTicketManager.Instance.MaxScore));
        var pass = GoldenTicketManager.Instance;
        PlayerStage.AddRow(new GoldenTicketRewardConfig { id = 99001, acitivtyId = 9901, RewardType = 101, level = 35, score = 50 });
        int cap = pass.GetTotalScoreByLevel(GoldenTicketManager.MaxLevel) + boxes;
        Assert.Equal(cap, pass.MaxScore);

        pass.ResetAllGoldenTicketData(false);
        GUserData.Instance.GetDataBase().WriteInt("GoldenTicketLastestActivityIDKey", 9901);
        Assert.Equal(9901, pass.CurrentActivityId);
        Assert.Equal(50, pass.GetTotalScoreByLevel(GoldenTicketManager.MaxLevel));
        Assert.Equal(cap, pass.MaxScore);
        pass.IncreaseScore(cap + 1, false);
        Assert.Equal(cap, pass.GetCurrentUserScore());
    }

    /// <summary>
    /// The end of a pass pays what a buyer reached and left, items added up by id, but not the month's avatars; every claim
    /// is then taken back by the reset.
    /// </summary>
    [Fact]
    public void TheFinishedPopupPaysWhatWasLeftButNoAvatar()
    {
        using var stage = new UiStage();
        var pass = GoldenTicketManager.Instance;
        ShopDataConfig.Find(ProductId.GoldenTicket)!.Purchase();
        GUserData.Instance.GetDataBase().WriteInt("GoldenTicketScoreKey", pass.GetTotalScoreByLevel(5));
        var left = pass.GetAllUnObtainedAwards();
        var avatars = left.SelectMany(row => row.AvatarIds).ToList();
        Assert.NotEmpty(avatars);
        Assert.Contains(left, row => row.IsPaid);
        var diamonds = GUserData.Instance.GetConfigValueIntP1(PlayerValue.Diamonds);

        GoldenTicketFinishedPopup.Show();
        stage.Run(1);
        stage.Tap("Bg/btn_ok");

        Assert.Equal(diamonds + left.Sum(row => row.Reward.Diamond), GUserData.Instance.GetConfigValueIntP1(PlayerValue.Diamonds));
        Assert.All(avatars, id => Assert.False(AvatarDataManager.Instance.GetAvatar(id)!.IsUnlocked()));
        Assert.All(left, row => Assert.False(row.IsAwardObtained()));
        Assert.Equal(0, pass.GetCurrentUserScore());
    }
}
