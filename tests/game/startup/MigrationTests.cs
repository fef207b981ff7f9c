/*
 * Checks how SMainStart treats the data of an old player: the reward it reads from the old
 * database, and the folder, which goes once the dialog is confirmed. Both tests write the old keys
 * straight into a ZoKVDataBase.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class MigrationTests
{
    /// <summary>
    /// With a purchase, level 2000020 earns nothing and 2000021 earns 250; the flag in the result
    /// is true for 250 alone.
    /// </summary>
    [Theory]
    [InlineData(10001, 2000020, true, 0)]
    [InlineData(10002, 0, false, 50)]
    [InlineData(10001, 2000021, true, 250)]
    public void AnOldPlayerIsThankedByProgressAndPurchases(int kitchen, int level, bool paid, int diamonds)
    {
        using var stage = new Stage();
        string file = Path.Combine(App.DataPath, "old.ndb");
        // The block closes the database before ReadOldPlayerReward opens the same file, because a
        // second opener of an open file reads only defaults.
        using (var old = new ZoKVDataBase(file))
        {
            old.WriteInt("k.119010", kitchen);
            old.WriteInt("k.119011", level);
            old.WriteBool("StatisticsPrefix_1_all_all_iap_pay", paid);
        }

        Assert.Equal((diamonds, diamonds == 250), SMainStart.ReadOldPlayerReward(file));
    }

    [Fact]
    public void TheOldDataStaysUntilItsRewardIsConfirmed()
    {
        using var stage = new UiStage();
        string folder = ZoGameUserData.gameOldVersionPersistentDataPath;
        Directory.CreateDirectory(folder);
        using (var old = new ZoKVDataBase(Path.Combine(folder, "ud.ndb")))
            old.WriteInt("k.119010", 10002);

        SMainStart.CheckOldVersionData();
        stage.Run(0.5);
        Assert.True(Directory.Exists(folder));
        stage.Tap("btn_singleConfirm");
        Assert.False(Directory.Exists(folder));
    }
}
