/*
 * Checks which differences between a save as it was left and the same save opened again count as
 * faults. Each test builds the opened save from the shared records plus a few changes, then calls
 * FaultsOf on the left save with the opened one as its argument. With whole false, ordinary
 * changes pass and only losses and unpaid gains are reported; with whole true, a changed exit time
 * is a fault too.
 */
using LadleLane.Game;
using LadleLane.Playtest;

namespace LadleLane.Tests;

public class SaveStateTests
{
    /// <summary>
    /// These keys are built at run time, so they cannot stand in an attribute's arguments; the test
    /// data uses words such as COINS, which the tests swap for the key.
    /// </summary>
    private static readonly string _coins = $"k.{PlayerValue.Coins},p1.1", _diamonds = $"k.{PlayerValue.Diamonds}";
    private static readonly string _cooker = $"k.{PlayerValue.ItemCount},p1.{ItemId.SuperCooker}";

    private static readonly (string File, string Key, string Value)[] _records =
    [
        ("ud.ndb", _coins, "100"), ("ud.ndb", _diamonds, "5"), ("ud.ndb", "KEY_LATEST_EXIT_TIME_KEY", "1"),
        ("umapdata.ndb", "star_1_1_3", "2"), ("umapdata.ndb", "award_obtained_1_1_1", "True"),
    ];

    private static readonly SaveState _left = Save(_records);

    private static SaveState Save(IEnumerable<(string File, string Key, string Value)> records)
    {
        // Both usual stores exist even without records; any other file named by a record gets its
        // store on first use. A later record with the same key replaces the earlier one, which is
        // how Opened applies its changes.
        Dictionary<string, Dictionary<string, string>> stores = new() { ["ud.ndb"] = [], ["umapdata.ndb"] = [] };
        foreach (var (file, key, value) in records)
            (stores.TryGetValue(file, out var store) ? store : stores[file] = [])[key] = value;
        // The cooker count has no record in the left save, so its comparison starts from this 2:
        // opening with 3 is a rise, with 1 a permitted fall.
        return new(default, stores) { Starting = new() { [_cooker] = 2 } };
    }

    /// <summary>The save as it was left, with these records changed.</summary>
    private static SaveState Opened(params (string File, string Key, string Value)[] changes) => Save([.. _records, .. changes]);

    [Theory]
    [InlineData("umapdata.ndb", "star_1_1_3", "1", "star_1_1_3 fell from 2 to 1")]
    [InlineData("umapdata.ndb", "award_obtained_1_1_1", "False", "award_obtained_1_1_1 was taken and is on offer again")]
    [InlineData("ud.ndb", "COINS", "140", "rose from 100 to 140 with no record that pays it")]
    [InlineData("ud.ndb", "KEY_LATEST_EXIT_TIME_KEY", "2", null)]
    [InlineData("ud.ndb", "COOKER", "3", "rose from 2 to 3 with no record that pays it")]
    [InlineData("ud.ndb", "COOKER", "1", null)]
    public void OpenedSaveKeepsStarsClaimsAndUnpaidBalances(string file, string key, string value, string? fault)
    {
        // Only the changed record differs, so a null fault demands an empty list, while a text
        // need only be part of one reported fault.
        var faults = _left.FaultsOf(Opened((file, key switch { "COINS" => _coins, "COOKER" => _cooker, _ => key }, value)), whole: false);
        if (fault == null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, found => found.Contains(fault));
    }

    [Theory]
    [InlineData("umapdata.ndb", "star_1_1_4", "1")]
    [InlineData("ud.ndb", "DIAMONDS", "0")]
    [InlineData("ud.ndb", "KEY_DAILY_AWARD", "3")]
    [InlineData("dailytaskdata.ndb", "1015_奖励是否已经领取", "True")]
    [InlineData("ud.ndb", "StatisticsCountEvent_8010", "7")]
    public void BalanceMayRiseWithTheRecordThatPaysIt(string file, string key, string value) =>
        Assert.Empty(_left.FaultsOf(Opened(("ud.ndb", _coins, "140"), (file, key == "DIAMONDS" ? _diamonds : key, value)), whole: false));

    [Fact]
    public void EmptyStoreAndAnyChangeWhenWholeAreFaults()
    {
        // The left ud.ndb holds coins, diamonds and the exit time, hence 3. The replacement also
        // lacks umapdata.ndb, so the test looks for this one message and allows others.
        Assert.Contains("ud.ndb opened empty; it held 3 records", _left.FaultsOf(_left with { Stores = new() { ["ud.ndb"] = [] } }, whole: false));
        Assert.Equal(["ud.ndb: KEY_LATEST_EXIT_TIME_KEY was 1 and is 2"], _left.FaultsOf(Opened(("ud.ndb", "KEY_LATEST_EXIT_TIME_KEY", "2")), whole: true));
    }
}
