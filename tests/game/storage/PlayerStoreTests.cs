/*
 * Checks the player's stores: balances and items in GUserData, upgrades in GUserFightData, guides
 * in GUserGuideData and counters in SGameLevelStats. Tests open a stage, change a store through
 * its methods, and then look into the database behind it or call Relaunch to see what outlives a
 * run. Play and State belong together: Play writes values that depend on its step into all four
 * stores, and State reads them back as one tuple.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class PlayerStoreTests
{
    private static GUserData Player => GUserData.Instance;
    private static SGameLevelStats Stats => SGameLevelStats.Instance;
    private static GUserGuideData Guide => GUserGuideData.Instance;

    [Fact]
    public void BalancesStartFromTheTableAndAreInTheFileAtOnce()
    {
        using var stage = new PlayerStage();
        int starting = CD0_GConfig_Helper.Instance.GetCfgP1ValueByK(PlayerValue.Diamonds);
        Assert.True(starting > 0);
        Assert.Equal(5, Player.GetConfigValueIntP1(PlayerValue.Stamina));

        Player.AddConfigValueIntP1(PlayerValue.Diamonds, 10);
        Player.AddConfigValueIntP2(PlayerValue.Coins, 1, 100);
        // A balance taken below zero is stored as 0, and this overload logs no error for it.
        Player.AddConfigValueIntP2(PlayerValue.Coins, 2, -30);
        Player.AddItemCount(ItemId.Candy, 1);
        // Adding nothing writes nothing, so Cake has no key in the file.
        Player.AddItemCount(ItemId.Cake, 0);
        Player.AddConfigValueIntP3(7, 8, 9, 4);
        // This value stays in memory: it reads 3 now, is missing from the file and is 0 after the
        // relaunch.
        Player.SetConfigValueIntP1(PlayerValue.Money, 3, saveToDB: false);

        // Reading a starting value does not store it, so the stamina read above is absent. Candy
        // is 3 after adding 1, because it starts at 2.
        Dictionary<string, object?> saved = new()
        {
            ["k.119003"] = starting + 10, ["k.119001,p1.1"] = 100, ["k.119001,p1.2"] = 0, ["k.119102,p1.109123"] = 3, ["k.7,p1.8,p2.9"] = 4,
        };
        Assert.Equal(saved, new ZoKVDataBase(Player.GetDataBase().GetBytes()).ReadAllData());
        Assert.Equal(3, Player.GetConfigValueIntP1(PlayerValue.Money));

        stage.Relaunch();
        Assert.Equal((starting + 10, 0), (Player.GetConfigValueIntP1(PlayerValue.Diamonds), Player.GetConfigValueIntP1(PlayerValue.Money)));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void MinimisingRecordsTheExitTimeOnlyOnceTheMapHasBeenShown()
    {
        using var stage = new PlayerStage(new DateTime(2026, 3, 4, 12, 30, 5));
        new Node(nameof(ZoSaveManager)).AddComponent<ZoSaveManager>();
        ZoBaseSDKManager.EnableNetWorkTime = false;
        string? ExitTime() => Player.GetDataBase().ReadString(RerunRewardDialog.KEY_LATEST_EXIT_TIME_KEY);

        App.NotifyPaused(true);
        // Coming back ends the first pause, so that the next call is a new one.
        App.NotifyPaused(false);
        Assert.Null(ExitTime());

        ZoSaveManager.CanUpdateExitTime = true;
        App.NotifyPaused(true);
        Assert.Equal("20260304_123005", ExitTime());
    }

    [Fact]
    public void ABalanceNeitherFallsBelowZeroNorWrapsAround()
    {
        using var stage = new PlayerStage();
        // Diamonds start above zero, so the sum would overflow; it stops at int.MaxValue without
        // an error. Stamina goes from 5 to 0, which logs the one error.
        Player.AddConfigValueIntP1(PlayerValue.Diamonds, int.MaxValue);
        Player.AddConfigValueIntP1(PlayerValue.Stamina, -10);
        Assert.Equal((int.MaxValue, 0),
            (Player.GetConfigValueIntP1(PlayerValue.Diamonds), Player.GetConfigValueIntP1(PlayerValue.Stamina)));
        Assert.Equal(["AddConfigValueIntP1 value<0!"], stage.Errors);
    }

    [Fact]
    public void ARestoreBringsBackTheSavedStateInTheSameRun()
    {
        using var stage = new PlayerStage();
        Play(1);
        // The restore below picks the images by index, so it depends on the order of this list.
        byte[][] images =
            [.. new[] { Player.GetDataBase(), GUserFightData.Instance.GetDataBase(), Guide.GetDataBase(), Stats.GetDataBase() }
            .Select(database => database.GetBytes())];
        Play(2);
        Assert.Equal(1, GUserData.ReadFromMemory(images[0]).GetConfigValueIntP1(PlayerValue.Diamonds));

        GUserData.WriteFileFromMemory(images[0]);
        GUserFightData.WriteFileFromMemory(images[1]);
        GUserGuideData.WriteFileFromMemory(images[2]);
        SGameLevelStats.WriteFileFromMemory(images[3]);
        // There has been no relaunch yet, so the stores in use must already show the restored
        // data. Guide 2 is not complete and CakeWins is 1 and not 2, because the second Play is
        // undone.
        Assert.Equal((1, 1, 1, false, 1), State());

        stage.Relaunch();
        Assert.Equal((1, 1, 1, false, 1), State());
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void AfterTheDataFolderIsErasedEveryStoreStartsAnewOnANewFile()
    {
        using var stage = new PlayerStage();
        Play(2);
        string install = Player.GetGUID();
        Assert.Equal((39, install), (install.Length, Player.GetGUID()));

        ZoGameUserData.ClearCurrentDataFile();
        Assert.NotEqual(install, Player.GetGUID());
        Play(1);
        stage.Relaunch();
        // CakeWins is 1 and not 2: the win counted before the erasure is gone.
        Assert.Equal((1, 1, 1, false, 1), State());
    }

    [Fact]
    public void ClearingAKitchensUpgradesSparesKitchensWithALongerNumber()
    {
        using var stage = new Stage();
        var upgrades = GUserFightData.Instance;
        upgrades.SetUpgradeStar(1, 1, 5, 2);
        upgrades.SetUpgradeStar(1, 10, 5, 2);
        upgrades.SetUpgradeTargetStar(1, 1, 7, 3, effect: true);
        // The keys are up_1_1_5 and up_1_10_5, so clearing by the bare prefix up_1_1 would take
        // kitchen 10 along. Target stars and their effects, under upd_ and upde_, stay.
        upgrades.ClearAllUpgradeStar(1, 1);

        Dictionary<string, object?> left = new() { ["up_1_10_5"] = (byte)2, ["upd_1_1_7"] = (byte)3, ["upde_1_1_7"] = (byte)1 };
        Assert.Equal(left, upgrades.GetDataBase().ReadAllData());
        upgrades.ClearUpgradeEffect(1, 1, 7);
        Assert.False(upgrades.IfUpgradeEffect(1, 1, 7));
    }

    [Fact]
    public void CountersLiveForGoodForTheDayOrForTheRun()
    {
        const int dishesThisLevel = 1005, challengesToday = 9010;
        using var stage = new PlayerStage();
        // The last argument is the amount and those before it are parts of the key, so this adds 3
        // under 2101.11005.2.
        Stats.Add(StatId.LevelStarts, 11005, 2, 3);
        Stats.Add(StatId.CakePhaseEntries, 2, 4);
        Stats.Add(dishesThisLevel, 5);
        Stats.Add(challengesToday, 1, 6);
        // The counters 1005 and 9010 are missing from this database, though both hold a value.
        Assert.Equal(new Dictionary<string, object?> { ["2101.11005.2"] = 3, ["2304.2"] = 4 }, Stats.GetDataBase().ReadAllData());
        Assert.Equal((3, 5), (Stats.Get(StatId.LevelStarts, session: true, 11005, 2), Stats.Get(dishesThisLevel)));

        // A new run clears the session and level counts, while the day's 6 stays until 86400
        // seconds have passed.
        stage.Relaunch();
        Assert.Equal((0, 0, 6),
            (Stats.Get(StatId.LevelStarts, session: true, 11005, 2), Stats.Get(dishesThisLevel), Stats.Get(challengesToday)));
        stage.Pass(86400);
        Stats.DeleteAll(StatId.LevelStarts);
        Assert.Equal(0, Stats.Get(challengesToday));
        Assert.Equal(["2304.2"], Stats.GetDataBase().ReadAllData().Keys);
    }

    /// <summary>
    /// Diamonds, stars and the current guide are set to step, so a second call replaces them, but
    /// CakeWins grows by one with each call. That lets State tell one Play from two.
    /// </summary>
    private static void Play(int step)
    {
        Player.SetConfigValueIntP1(PlayerValue.Diamonds, step);
        GUserFightData.Instance.SetUpgradeStar(1, 1, 10, step);
        Guide.SetCurrentGuideId(step);
        Guide.SetGuideComplete(step);
        Stats.Add(StatId.CakeWins);
    }

    /// <summary>
    /// The fourth value asks about guide 2 whatever was played, so it tells whether a Play(2) still
    /// has an effect.
    /// </summary>
    private static (int, int, int, bool, int) State() => (
        Player.GetConfigValueIntP1(PlayerValue.Diamonds), GUserFightData.Instance.GetUpgradeStar(1, 1, 10),
        Guide.GetCurrentGuideId(), Guide.HasGuideComplete(2), Stats.Get(StatId.CakeWins));
}
