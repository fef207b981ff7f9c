/*
 * Tests what is uploaded, when, and under which account state. SaveAllData prepares copies of the
 * carried stores and CommitToServer sends them, but both do nothing until a save choice has
 * succeeded, which m_RemoteStorageInited records. The tests put a CloudStage into a given state,
 * call the two in that order, let time run, and read the server's values by key. Key b2 holds the
 * time stamp of a commit, so a changed b2 is the sign that one arrived.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class CloudSaveTests
{
    private static readonly string _staminaKey = GUserData.KeyOfP1(PlayerValue.Stamina);

    [Fact]
    public void NothingIsWrittenOrCommittedUntilASaveChoiceSucceedsAndThenEveryCarriedStoreIs()
    {
        using var stage = new CloudStage();
        stage.Offline.Set("setStorage", "fail");
        stage.SignIn();
        Assert.False(stage.Storage.m_RemoteStorageInited);
        // Called while the choice has failed, so neither the save nor the commit may leave
        // anything on the server.
        ZoRemoteStorage.SaveAllData();
        ZoRemoteStorage.CommitToServer(true);
        stage.Run(1);
        Assert.All(["b2", .. CloudStage.CarriedKeys], key => Assert.Equal("", stage.Server(key)));

        stage.Offline.Set("setStorage", "normal");
        Assert.True(stage.Choose(stage.Storage.OnUseLocal));
        ZoRemoteStorage.CommitToServer(true);
        stage.Step(3);
        Assert.Matches("^[0-9]+$", stage.Server("b2"));
        Assert.All(CloudStage.CarriedKeys, key => Assert.StartsWith("ZOEX", stage.Server(key)));
        // These keys are not among the carried ones and must stay empty even after a successful
        // commit.
        Assert.All(["c1", "c5", "d1"], key => Assert.Equal("", stage.Server(key)));
    }

    /// <summary>
    /// A pending cost of 1 turns 3 into 2, but a won level gives it back and leaves 3. A cost of 3
    /// on 1 stops at 0 instead of going negative, and 9 comes out as MAX_THEW_VALUE.
    /// </summary>
    [Theory]
    [InlineData(3, 1, false, 2)]
    [InlineData(3, 1, true, 3)]
    [InlineData(1, 3, false, 0)]
    [InlineData(null, 0, false, 0)]
    [InlineData(9, 0, false, GUserData.MAX_THEW_VALUE)]
    public void TheUploadedStaminaTakesOffAPendingLevelAndLeavesUnlimitedStaminaBehind(
        int? stamina, int pending, bool won, int uploaded)
    {
        using var stage = new CloudStage();
        stage.KeepDeviceSave();
        var live = CloudStage.Player.GetDataBase();
        // The null row leaves the key unwritten, to test a device that has no stamina stored.
        if (stamina is { } value)
            live.WriteInt(_staminaKey, value);
        live.WriteInt(GUserData.KEY_TEMP_THEW_COST_VALUE, pending);
        CloudStage.Player.SetConfigValueIntP1(PlayerValue.UnlimitedStaminaEnd, 12345);
        MapDataManager.Instance.CurrentUserFightResultData = new(null, won, false, false);

        ZoRemoteStorage.SaveAllData();

        var copy = stage.Uploaded("a0");
        // The default of -1 tells a missing key from a stored 0, so the null row proves that a 0
        // was really written to the copy.
        Assert.Equal((uploaded, false, false), (copy.ReadInt(_staminaKey, -1), copy.HasKey(GUserData.KEY_TEMP_THEW_COST_VALUE),
            copy.HasKey(GUserData.KeyOfP1(PlayerValue.UnlimitedStaminaEnd))));
        // The live store keeps both keys, since the upload must strip a copy and not the data the
        // game is playing on.
        Assert.True(live.HasKey(GUserData.KEY_TEMP_THEW_COST_VALUE) && live.HasKey(GUserData.KeyOfP1(PlayerValue.UnlimitedStaminaEnd)));
    }

    [Fact]
    public void TheUploadedStatisticsLeaveOutTheCountersThatBelongToThisDevice()
    {
        using var stage = new CloudStage();
        stage.KeepDeviceSave();
        var stats = SGameLevelStats.Instance;
        stats.Set((int)Enum_CD0_GEnum_stats.连胜蛋糕活动连胜统计次数, 4);
        stats.Set((int)Enum_CD0_GEnum_stats.当前连胜冰淇淋活动阶段数A_次数B, 2, 3);
        stats.Set((int)Enum_CD0_GEnum_stats.当前游艇活动餐厅_A, 2);
        stats.Set((int)Enum_CD0_GEnum_stats.当前游艇活动餐厅关卡_ID, 14);
        stats.Set((int)Enum_CD0_GEnum_stats.当前游艇活动餐厅A_阶段B_次数C, 2, 3, 1);
        stats.Set((int)Enum_CD0_GEnum_stats.当前游艇活动餐厅_A完成引导的关卡B, 2, 6);
        stats.Add((int)Enum_CD0_GEnum_stats.关卡A_B总开始次数C, 1, 5);
        stats.Add((int)Enum_CD0_GEnum_stats.关卡A_B总失败次数C, 1, 5);
        stats.GetDataBase().WriteBool(WinStreakConfig.WinStreakAwardObtainPrefix + 7, true);

        ZoRemoteStorage.SaveAllData();

        var keys = stage.Uploaded("c0").GetRecordsList().Select(record => record.key).ToList();
        // Of the nine entries written above, one survives in the upload, with the 1 and 5 passed
        // to Add in its key. The live store still counts nine.
        Assert.Equal(["2102.1.5"], keys);
        Assert.Equal(9, stats.GetDataBase().DataCount);
    }

    [Fact]
    public void BackgroundCommitsComeAMinuteAfterPlayAndThenEveryHalfMinuteWithImmediateOnesResettingTheWait()
    {
        using var stage = new CloudStage();
        stage.SignIn();
        var start = ZoTimeSystem.Instance.GetTimeStamp(false);
        ZoRemoteStorage.AddRemoteBackgroundUpload();
        // The second call must not start another uploader; the check on the scene's roots at the
        // end finds a single one.
        ZoRemoteStorage.AddRemoteBackgroundUpload();
        List<long> commits = [];
        for (int second = 0; second < 125; second++)
        {
            // Time runs before the commit below, so at second 100 the immediate commit falls 101
            // seconds after the start.
            stage.Run(1);
            if (second == 100)
                ZoRemoteStorage.CommitToServer(true);
            // Keeps each new time stamp once, as seconds since the start, and passes over one that
            // the sign-in left at or before the start.
            if (long.TryParse(stage.Server("b2"), out var b2) && b2 - start is var commit and > 0 && !commits.Contains(commit))
                commits.Add(commit);
        }

        // The waits are 60 and then 30 seconds. The commit at 101 restarts the wait, so the next
        // would come at 131, after the loop ends; without the restart there would be one at 120.
        Assert.Equal([60, 90, 101], commits);
        Assert.Single(Scene.Roots, root => root.Name == ZoRemoteStorageMono.ObjectName);
    }

    [Fact]
    public void AfterASignOutNeitherBackgroundNorImmediateCommitsReachTheServer()
    {
        using var stage = new CloudStage();
        stage.SignIn();
        ZoRemoteStorage.AddRemoteBackgroundUpload();
        ZoRemoteStorage.CommitToServer(true);
        stage.Run(1);
        var last = stage.Server("b2");
        Assert.NotEqual("", last);

        ZoAccount.Instance.LogoutFacebook(null);
        stage.Run(3);
        stage.Pass(1);
        // A hundred seconds outlast both the first wait and the repeat, so a background uploader
        // still at work would have changed b2.
        for (int second = 0; second < 100; second++)
            stage.Run(1);
        ZoRemoteStorage.CommitToServer(true);
        stage.Run(1);
        Assert.Equal(last, stage.Server("b2"));
    }

    [Fact]
    public void ASignInHoldsSavingAndCommitsUntilItsSaveChoiceHasEnded()
    {
        using var stage = new CloudStage();
        stage.SignIn();
        stage.ServerHoldsLevel12();
        var serverSave = stage.Server("a0");
        ZoRemoteStorage.AccountData? offered = null;

        // The callback notes the offer without answering it, which keeps the choice open while the
        // device changes, saves and commits.
        stage.SignIn((_, remote) => offered = remote);
        CloudStage.Player.AddConfigValueIntP1(PlayerValue.Diamonds, 5);
        ZoRemoteStorage.SaveAllData();
        ZoRemoteStorage.CommitToServer(true);
        stage.Run(1);
        // No copy of a0 was made on the device and the server's is untouched, so the open choice
        // held back both steps.
        Assert.Equal((12, "", serverSave), (offered!.globalLevel, stage.Bridge.GetData("a0"), stage.Server("a0")));

        Assert.True(stage.Choose(stage.Storage.OnUseRemote));
        ZoRemoteStorage.CommitToServer(true);
        stage.Step(3);
        // The server's 1000 diamonds come back, so the 5 added while the choice was open did not
        // slip into the upload.
        Assert.Equal(1000, GUserData.ReadFromMemory(ZoRemoteStorage.GetZipBytes(stage.Server("a0"))!).GetConfigValueIntP1(PlayerValue.Diamonds));
    }
}
