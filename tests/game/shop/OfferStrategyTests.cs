/*
 * Checks which offers a player gets, by payments, elapsed time and level. Launch builds a strategy
 * on the stage's record file, so a second Launch in one test behaves like a restart that reads
 * what the first one saved. Ask, Offer and Pay take hours counted from _start, which lets a test
 * move through days without waiting.
 */
using LadleLane.Game;
using static LadleLane.Game.Enum_ZoGiftConfig_t;

namespace LadleLane.Tests;

public class OfferStrategyTests
{
    /// <summary>
    /// Not an id from Rules: a payment for it counts towards the sum but rests no offer.
    /// </summary>
    private const int OtherProduct = 900;

    /// <summary>The tens of a limited-time id are its tier.</summary>
    private const string Rules = """
        {"data":[
        {"id":11,"t":20,"l":1,"cd1":24,"cd2":12}, {"id":21,"t":20,"l":2,"cd1":24,"cd2":12}, {"id":41,"t":20,"l":4,"cd1":24,"cd2":12},
        {"id":31,"t":20,"l":3,"cd1":24,"cd2":12,"cd3":5}, {"id":32,"t":20,"l":3,"cd1":24,"cd2":12,"cd3":5},
        {"id":53,"t":10}, {"id":51,"t":10}, {"id":59,"t":10,"a":1}, {"id":52,"t":10},
        {"id":61,"t":1,"lv":"1-2-10","cd1":5}, {"id":62,"t":1,"lv":"1-2-11"}, {"id":63,"t":1,"lv":"2-1-1"}, {"id":71,"t":30}
        ]}
        """;

    /// <summary>
    /// Noon, so that 12 hours later is midnight and the next calendar day.
    /// </summary>
    private static readonly DateTime _start = new(2026, 3, 4, 12, 0, 0);

    /// <summary>
    /// Built anew at each reading, so it follows the App.DataPath in force at that moment.
    /// </summary>
    private static string RecordFile => Path.Combine(App.DataPath, "player", "__pr.jdb");

    [Fact]
    public void OffersTakeTurnsAndDropATierAfterAWeek()
    {
        using var stage = new Stage();
        var first = Offer(Launch(), 0)!;
        Assert.Equal((3, _start.AddHours(24)), (first.lv, first.exp));

        var strategy = Launch();
        Assert.Equal(first, Offer(strategy, 24));
        // The first offer ends at hour 24 and a pause of 12 follows, with hour 36 still inside it.
        // At 37 the other id of the tier takes its turn and runs to 61.
        Assert.Null(Offer(strategy, 36));
        Assert.Equal(new DGift(first.id == 31 ? 32 : 31, 3, _start.AddHours(61)), Offer(strategy, 37));
        // Past 168 hours without a payment the tier drops to 4. It has a single offer, which
        // therefore repeats.
        Assert.Equal(41, Offer(strategy, 169)!.id);
        Assert.Equal(41, Offer(strategy, 400)!.id);

        // From tier 4, 99 cents are enough for tier 2, while the next test needs 499 to get there
        // from tier 3.
        Pay(strategy, 99, OtherProduct, 401);
        Assert.Equal(21, Offer(strategy, 401)!.id);
    }

    /// <summary>
    /// The steps lie at 499 and 999 cents. A payment still counts at exactly 168 hours and no
    /// longer at 169, where the tier goes back to 3.
    /// </summary>
    [Theory]
    [InlineData(498, 0, 3)]
    [InlineData(499, 0, 2)]
    [InlineData(998, 0, 2)]
    [InlineData(999, 168, 1)]
    [InlineData(999, 169, 3)]
    public void TheTierFollowsTheLastSevenDays(int cents, int hoursLater, int tier)
    {
        using var stage = new Stage();
        var strategy = Launch();
        Offer(strategy, 0);
        Pay(strategy, cents, OtherProduct, 0);

        Assert.Equal(tier, Offer(strategy, hoursLater)!.lv);
    }

    [Fact]
    public void ABoughtOfferPausesAllAndRestsItself()
    {
        using var stage = new Stage();
        var strategy = Launch();
        var bought = Offer(strategy, 0)!.id;
        Pay(strategy, 199, bought, 1);

        // Bought at hour 1, so the pause of 12 ends at 13, and here hour 13 itself is already
        // open. Hours 13, 50 and 90 fall in three separate rounds; the bought offer would have had
        // a turn among them if it were not resting.
        Assert.Null(Offer(strategy, 12.9));
        Assert.All([13, 50, 90], hours => Assert.Equal(bought == 31 ? 32 : 31, Offer(strategy, hours)!.id));
    }

    [Fact]
    public void TheRemoveAdsPackMovesOnDailyAndStaysOnTheLast()
    {
        using var stage = new Stage();
        var strategy = Launch();
        // The pack changes with the calendar date: hour 12 is the next midnight and hour 36 the
        // one after. Ids are taken in ascending order although Rules lists 53 first, and a clock
        // set back to before the start begins again at 51.
        foreach (var (hours, id) in new[] { (0, 51), (12, 52), (36, 53), (500, 53), (-48, 51) })
        {
            Assert.Equal([59, id], Ask(strategy, hours, 去广告礼包).Select(offer => offer.id));
        }
    }

    [Fact]
    public void GatesCompareWorldThenKitchenThenLevel()
    {
        using var stage = new Stage();
        var strategy = Launch();
        Ask(strategy, 0, 新手礼包);

        // Asked at hour 100, the offer is still listed and keeps its expiry of hour 5. A player at
        // 2-1-1 passes the gate 1-2-10 although level 1 is below 10, because the world is compared
        // first.
        Assert.Equal([new DGift(61, 0, _start.AddHours(5))], Ask(strategy, 100, 新手礼包));
        Assert.Equal(3, strategy.GetActiveGiftConfigList(2, 1, 1, _start, 新手礼包).Count);
        Assert.Empty(Ask(strategy, 0, 节日礼包));
    }

    [Fact]
    public void BrokenRulesDoNotCostTheRecord()
    {
        using var stage = new Stage();
        // A payment 400 days old, which must be gone from the file below. The last Launch gets
        // unreadable rules, yet has to load the earlier payment and append its own.
        Pay(Launch(), 1, OtherProduct, -24 * 400);
        Pay(Launch(), 100, OtherProduct, 0);
        Pay(Launch("not json"), 20, 0, 1);

        Assert.Equal(
            """{"pdata":[{"amount":100,"datetime":"2026-03-04 12:00:00","giftid":900},{"amount":20,"datetime":"2026-03-04 13:00:00","giftid":0}]"""
            + ""","giftstates":[],"adday":"","gift20lv":0,"gift20id":0,"gift20date":"","gift20buydate":"","gift20nextdate":"","gift20needupdate":true}""",
            File.ReadAllText(RecordFile));
    }

    [Fact]
    public void AFailingFileIsLoggedAndThePaymentGoesOn()
    {
        using var stage = new Stage();
        // The cut-off JSON causes the first error, on loading. A directory in the file's place
        // then makes the write fail for the second, and the payment must still count in memory.
        ZoGiftManagerSDK.WriteRecordFile(RecordFile, """{"pdata":[{"amo""");
        var strategy = Launch();
        File.Delete(RecordFile);
        Directory.CreateDirectory(RecordFile);
        Pay(strategy, 999, OtherProduct, 0);

        Assert.Equal(2, stage.Errors.Count);
        Assert.Equal(1, Offer(strategy, 0)!.lv);
    }

    [Fact]
    public void TheTestBenchPaysAndSwitches()
    {
        using var stage = new Stage();
        var bench = Assets.Load<Node>("debug/offer_bench").Instantiate();
        stage.Step(2);
        string Press(string button, string line)
        {
            bench.Find("Button/" + button)!.GetComponent<ZoUIButton>()!.OnTouchedCallBack();
            return bench.Find($"Info/Text{line}V")!.GetComponent<Text>()!.Value;
        }

        // Arguments are evaluated from left to right, so the hour is added before the offer is
        // switched.
        Assert.NotEqual(Press("Btn_AddH1", "2"), Press("Btn_SwitchGift", "2"));
        // 无 means "none": the payment takes the offer off the display.
        Assert.Equal("无", Press("Btn_Pay1299", "2"));
        Assert.Equal("1", Press("Btn_AddH12", "2_1"));
    }

    private static ZoGiftManagerSDK Launch(string rules = Rules)
    {
        var strategy = new ZoGiftManagerSDK();
        strategy.Init(rules, _start, false, RecordFile);
        return strategy;
    }

    private static List<DGift> Ask(ZoGiftManagerSDK strategy, double hours, Enum_ZoGiftConfig_t kind) =>
        strategy.GetActiveGiftConfigList(1, 2, 10, _start.AddHours(hours), kind);

    /// <summary>
    /// SingleOrDefault throws if two limited-time offers are active together, so each use also
    /// checks that there is at most one.
    /// </summary>
    private static DGift? Offer(ZoGiftManagerSDK strategy, double hours) => Ask(strategy, hours, 限时特惠).SingleOrDefault();

    private static void Pay(ZoGiftManagerSDK strategy, int cents, int product, double hours) =>
        strategy.PaySuccess(1, 2, 10, cents, product, _start.AddHours(hours));
}
