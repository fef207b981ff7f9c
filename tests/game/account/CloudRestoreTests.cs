/*
 * Tests what choosing the server's save does to the device: the stores it rebuilds, those it
 * empties, and what is left when it fails. MakeDevice first fills several stores with known
 * values, the stage then puts a save on the server, and Choose runs OnUseRemote to its result.
 * Checks read the live singletons, and a relaunch follows where the data on disk matters.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class CloudRestoreTests
{
    private const int TutorialId = 101;

    [Fact]
    public void TakingTheServersSaveRebuildsTheCarriedStoresAndEmptiesTheOthers()
    {
        using var stage = new CloudStage();
        MakeDevice(level: 3, diamonds: 40);
        stage.ServerHoldsLevel12();

        Assert.True(stage.Choose(stage.Storage.OnUseRemote));

        Assert.Equal(("12_0", "1_1_12_0", 1000, 1000), (GUserMapData.Instance.GetLatestGlobalLevel(), GUserMapData.Instance.GetLatestLevel(),
            CloudStage.Player.GetConfigValueIntP1(PlayerValue.Diamonds), CloudStage.Player.GetConfigValueIntP2(PlayerValue.Coins, 1)));
        // MakeDevice completed this guide and set a flag, so their absence shows that the device's
        // own progress was dropped and not merged with the server's.
        Assert.False(GUserGuideData.Instance.HasGuideComplete(TutorialId));
        Assert.Equal((0, 0), (GUserFlagSata.Instance.GetDataBase().DataCount, DailyTaskDataManager.Instance.GetDataBase().DataCount));
        Assert.True(stage.Storage.m_RemoteStorageInited);
    }

    /// <summary>
    /// The three failures strike at different places: a store that cannot be unpacked, a server
    /// that refuses the write, and a data folder that cannot be listed.
    /// </summary>
    [Theory]
    [InlineData("damaged")]
    [InlineData("refused")]
    [InlineData("unlisted")]
    public void AChoiceThatCannotBeCarriedOutReportsFailureAndADamagedOrRefusedOneChangesNothing(string failure)
    {
        using var stage = new CloudStage();
        MakeDevice(level: 30, diamonds: 40);
        var data = ZoRemoteStorageSDKTestData.Instance;
        // When damaged, c2 is a packed text with its last six characters cut off, while a0 and d0
        // are sound. A restore that replaced stores as it unpacked them would already have changed
        // the device when it reached c2.
        stage.ServerHolds(("a0", data.GetRemoteTestData("a0")), ("d0", data.GetRemoteTestData("d0")),
            ("c2", failure == "damaged" ? ZoRemoteStorage.GetZipString([1, 2, 3])![..^6] : ""));
        if (failure == "refused")
            stage.Offline.Set("setStorage", "fail");
        if (failure == "unlisted")
            Host.Files = new UnlistableDataFolder();
        var deviceCopy = stage.Bridge.GetData("a0");

        Assert.False(stage.Choose(stage.Storage.OnUseRemote));

        Assert.False(stage.Storage.m_RemoteStorageInited);
        // An unlisted folder is checked for the reported failure alone; what the device holds
        // afterwards is not promised.
        if (failure == "unlisted")
            return;
        Assert.Equal(("30_1", 40, true, deviceCopy), (GUserMapData.Instance.GetLatestGlobalLevel(),
            CloudStage.Player.GetConfigValueIntP1(PlayerValue.Diamonds), GUserGuideData.Instance.HasGuideComplete(TutorialId),
            stage.Bridge.GetData("a0")));
        // Drops what is in memory, so the 40 diamonds below must come from disk.
        stage.Relaunch();
        Assert.Equal(40, CloudStage.Player.GetConfigValueIntP1(PlayerValue.Diamonds));
    }

    [Fact]
    public void ClearingClosesTheLeaderboardAndDecorationFilesSoThatOldDataGoesAndNewDataStays()
    {
        using var stage = new CloudStage();
        var ranks = ZoLocRank.Instance;
        ranks.SetDataPath(Path.GetFileName(ZoGameUserData.gamePersistentDataPath));
        ranks.Init([.. ConfigTable.Rows<CDRank>()], [.. ConfigTable.Rows<CDRankC>()]);
        // The ranking and the write below open both files before the clearing, which must close
        // them: a handle left open could block the deletion or keep serving old data.
        ranks.GetRank(1001, stage.Now, ZoLocRankSort.按照名次排序);
        DecorationManager.Instance.GetDataBase().WriteInt("old", 1);
        var rankFile = Path.Combine(ZoGameUserData.gamePersistentDataPath, ZoLocRank.FileName);

        Assert.True(stage.Await(ZoRemoteStorage.ClearAllData()));
        // Both halves must be false: no ranking file, and nothing else left in the folder.
        Assert.False(File.Exists(rankFile) || Directory.EnumerateFileSystemEntries(ZoGameUserData.gamePersistentDataPath).Any());
        // Ranks again without another Init, so the store has to create its file anew after the
        // clearing.
        ranks.GetRank(1001, stage.Now, ZoLocRankSort.按照名次排序);
        DecorationManager.Instance.GetDataBase().WriteInt("new", 2);
        stage.Relaunch();

        Assert.True(File.Exists(rankFile));
        // Read after the relaunch, so 0 means the old value is gone from disk and 2 that the new
        // one was written there.
        Assert.Equal((0, 2), (DecorationManager.Instance.GetDataBase().ReadInt("old"), DecorationManager.Instance.GetDataBase().ReadInt("new")));
    }

    /// <summary>
    /// Writes to four separate stores (map, player, guide and flags), so that a test can tell which
    /// were rebuilt, emptied or left alone.
    /// </summary>
    private static void MakeDevice(int level, int diamonds)
    {
        GUserMapData.Instance.SetLatestGlobalLevel(level, 1);
        CloudStage.Player.SetConfigValueIntP1(PlayerValue.Diamonds, diamonds);
        GUserGuideData.Instance.SetGuideComplete(TutorialId);
        GUserFlagSata.Instance.SetFlag(default, 1);
    }

    /// <summary>A file store in which the data folder cannot be listed.</summary>
    private sealed class UnlistableDataFolder : FileStore
    {
        /// <summary>
        /// Fails for the data folder itself; other folders are listed as usual.
        /// </summary>
        public override string[] ListFiles(string folder) =>
            folder == ZoGameUserData.gamePersistentDataPath ? throw new IOException("listing refused") : base.ListFiles(folder);
    }
}
