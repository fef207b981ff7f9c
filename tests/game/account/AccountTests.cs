/*
 * Tests when a sign-in must ask which save to keep, which summary of the device it weighs against
 * the server's, and what signing in, signing out and declining leave in the account. The first
 * test calls the rule on plain values. The others create a CloudStage before touching the stores,
 * then sign in through it and read the account singleton.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class AccountTests
{
    /// <summary>
    /// Level 6 does not ask even with 900 diamonds against 50, while level 7 does with 60 against
    /// 50. Level 8 against 3 asks although it has fewer diamonds, and a tie in both does not.
    /// </summary>
    [Theory]
    [InlineData(10, 50, 6, 900, false)]
    [InlineData(10, 50, 7, 60, true)]
    [InlineData(10, 60, 10, 60, false)]
    [InlineData(3, 500, 8, 100, true)]
    [InlineData(1, 0, 1, 0, false)]
    public void ThePlayerChoosesOnlyWhenTheServerSaveIsPastLevel6AndAheadInLevelOrDiamonds(
        int localLevel, int localDiamonds, int remoteLevel, int remoteDiamonds, bool asks) =>
        Assert.Equal(asks, ZoAccount.MustChoose(
            new() { globalLevel = localLevel, dimaond = localDiamonds },
            new() { globalLevel = remoteLevel, dimaond = remoteDiamonds }));

    [Fact]
    public void TheDevicesSummaryComesFromTheLiveStoresSoThatAWipedDeviceIsAskedBeforeItOverwritesTheServer()
    {
        using var stage = new CloudStage();
        GUserMapData.Instance.SetLatestGlobalLevel(50, 2);
        GUserMapData.Instance.SetLatestLevel(1, 2, 14, 2);
        CloudStage.Player.SetConfigValueIntP1(PlayerValue.Diamonds, 77);
        CloudStage.Player.SetConfigValueIntP2(PlayerValue.Coins, 1, 1234);
        var local = stage.Storage.GetLocalData();
        Assert.Equal((50, 2, 1, 2, 14, 77, 1234), (local.globalLevel, local.starNum, local.worldId, local.dazizedId, local.levelId,
            local.dimaond, local.coin));
        Assert.Equal(MapDataManager.Instance.GetWorldNameId(1), local.worldNameId);

        Assert.True(stage.Await(ZoRemoteStorage.ClearAllData()));
        stage.ServerHoldsLevel12();
        // Stays null unless the sign-in offers a choice, so the comparison below also proves that
        // the wiped device was asked.
        ZoRemoteStorage.AccountData? remote = null;
        stage.SignIn((_, offered) => remote = offered);
        Assert.Equal((12, 1000), (remote?.globalLevel, remote?.dimaond));
    }

    [Fact]
    public void ASignInKeepsTheUserIdAndSendsTheFirstLoginOnceAndASignOutEmptiesTheId()
    {
        using var stage = new CloudStage();
        stage.SignIn();
        var userId = ZoAccount.Instance.UserId;
        Assert.False(string.IsNullOrEmpty(userId));
        Assert.True(ZoAccount.Instance is { IsSocialAccountLogin: true, Inited: true });

        ZoAccount.Instance.LogoutFacebook(null);
        stage.Step(3);
        Assert.Equal(("", false), (ZoAccount.Instance.UserId, ZoAccount.Instance.IsSocialAccountLogin));
        stage.SignIn();

        // The filter also matches "first_userlogin_date", so two sign-ins give two ordinary lines
        // and one first-login line, three in all. Single then fails if the second sign-in sent the
        // first-login line again.
        var logins = stage.Offline.Journal.Lines.Where(line => line.Contains("userlogin_date")).ToList();
        Assert.Equal(3, logins.Count);
        Assert.Contains("trackOVTUserSetOnceEvent", logins.Single(line => line.Contains("first_userlogin_date")));
        Assert.Contains(userId!, logins.Single(line => line.Contains("first_userlogin_date")));
    }

    [Fact]
    public void ADeclinedSignInKeepsTheDevicesSaveAndNoUserId()
    {
        using var stage = new CloudStage();
        stage.Offline.Set("bindFacebookAccount", "decline");
        ZoAccount.Instance.LoginFacebook(null, null, null, null, null);
        stage.Run(2);
        // The id is null here, not the empty text a sign-out leaves, because no sign-in has
        // succeeded. Inited is true all the same: a declined attempt still counts as finished.
        Assert.Equal((null, true, false), (ZoAccount.Instance.UserId, ZoAccount.Instance.Inited, ZoAccount.Instance.IsSocialAccountLogin));
    }
}
