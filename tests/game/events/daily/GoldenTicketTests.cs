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
