/*
 * Checks how the game's tables are read: random level rows, food merging, repeated or unreadable
 * rows, and the caching of a kitchen. Most tests parse a few rows of JSON written in place and
 * query the resulting helper, so the expected values can be worked out from the literal beside
 * them. The kitchen test instead loads real data through the shared loader. A plain Stage is
 * enough here, as no level is played, and it also collects the errors that some tests count.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class LevelTableTests
{
    [Theory]
    [InlineData(2, 2, 2)]
    [InlineData(11, 1, 3)]
    [InlineData(12, 4, 6)]
    [InlineData(13, 1, 7)]
    public void ARandomRowDrawsEveryConditionOfItsRangeAndATargetWithinReach(int code, int lowest, int highest)
    {
        using var stage = new Stage();
        var row = new CF2_1 { lc = code, m = (int)LevelGoal.CustomerMode, m1 = 6, m2 = 7, t = (int)LevelGoal.Dishes, t1 = 22, t2 = 30 };
        var drawn = new SortedSet<int>();
        // With seven equally likely conditions, 100 draws would miss one of them about once in
        // 700,000 runs.
        for (int run = 0; run < 100; run++)
        {
            row.Init();
            drawn.Add(row.lc_Real);
            // The target drawn from 22 to 30 is beyond reach for 6 or 7 customers, so it comes
            // down to three dishes each: 18 or 21.
            Assert.Equal(3 * row.m1_Real, row.t1_Real);
        }
        // The sorted set drops repeats and orders the draws. Range takes a count, so 4 to 6
        // becomes three values from 4.
        Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1), drawn);
    }

    [Theory]
    [InlineData("", 30)]
    [InlineData("""{"op":9051,"p1":20}""", 0)]
    public void AFoodOfThreePartsIsMergedFromOneOfTwoUnlessTheScriptsForbidIt(string script, int merged)
    {
        using var stage = new Stage();
        var tables = new Zo_FightConfig();
        tables.ReadTable("CF4", """{"data":[{"id":30,"r":"3;1;2"},{"id":20,"r":"2;1"}]}""");
        tables.ReadTable("CF9", $$"""{"data":[{{script}}]}""");
        // Food 30 needs 1, 2 and 3, and 20 already holds 1 and 2, so the rule to be found is 3
        // with 20. Both tables have to be read before the rules are worked out.
        tables.CountFoodMergeConfig();

        Assert.Equal([new Zo_FoodMergeCfg(1, 2, 20)], tables.GetFoodMergeCfgById(1));
        // Single throws if there is a list without a partner 20, so the expected 0 is reached only
        // when food 3 has no rules at all.
        Assert.Equal(merged, tables.GetFoodMergeCfgById(3)?.Single(rule => rule.Id2 == 20).TargetId ?? 0);
    }

    [Fact]
    public void TablesKeepTheFirstOfTwoRowsAndSkipWhatTheyCannotRead()
    {
        using var stage = new Stage();
        var levels = CF2_1.Helper.Parse("""{"data":[{"id":1,"lv":4,"s":1,"u1":"5;;7","up1":"3_2;x_1;4"},{"id":2,"lv":4,"s":1}]}""");
        // The empty part between 5 and 7 is skipped, and the second row for level 4, star 1 does
        // not replace the first.
        Assert.Equal([5, 7], levels.GetLevelCfg(4, 1)!.UnlockDeviceList);
        Assert.Equal([new UpgradeTipOrderCfg(3, 2, 4)], levels.UpgradeTipOrderCfgList);

        var devices = CF3.Helper.Parse("""{"data":[{"id":7,"lv":1},{"id":7,"lv":3}]}""");
        // A level without a row of its own takes the nearest lower one: 2 falls back to 1, and 5
        // to 3.
        Assert.Equal((1, 3), (devices.GetDeviceByIdLv(7, 2)!.lv, devices.GetDeviceByIdLv(7, 5)!.lv));

        var scripts = CF9.Helper.Parse("""{"data":[{"op":9006},{"op":9004,"p1":5,"p2":6},{"op":9004,"p1":5,"p2":7}]}""");
        // Device 5 keeps its first link, to 6, yet the reverse lookup still finds 5 from the
        // second row's 7. The 9006 row without parameters applies even to 123, which no row names.
        Assert.Equal((true, 6, 5),
            (scripts.IsVisualLogic(123), scripts.GetVisualDeviceTouchLink(5), scripts.GetVisualDeviceTouchLinkSource(7)));

        var tables = new Zo_FightConfig();
        tables.ParseParam("sc_3:2;;sc_4");
        // The two errors match the two unreadable parts, the empty one and the one without a
        // value.
        Assert.Equal((2, 2), (tables.GetDynamicParamInt("sc", 3), stage.Errors.Count));
    }

    /// <summary>
    /// Of two rows for device 5, the first naming no target and the second device or food 6: a tap link or tap animation
    /// takes the first all the same, while production and stacking skip it.
    /// </summary>
    [Theory]
    [InlineData(9004, 0)]
    [InlineData(9005, 0)]
    [InlineData(9003, 6)]
    [InlineData(9013, 6)]
    public void AScriptRowWithoutATargetCountsOnlyForTheLinks(int op, int found)
    {
        var scripts = CF9.Helper.Parse($$"""{"data":[{"op":{{op}},"p1":5},{"op":{{op}},"p1":5,"p2":6}]}""");
        // Production is a yes or no question, so it is turned into 6 or 0 to be compared like the
        // ids and levels of the others.
        int linked = op switch
        {
            9004 => scripts.GetVisualDeviceTouchLink(5),
            9005 => scripts.GetVisualDeviceTouchAnimationLink(5),
            9003 => scripts.IsVisualDeviceProductFood(5, 6) ? 6 : 0,
            _ => scripts.GetVisualFoodStackLinkDeviceLv(5),
        };
        Assert.Equal(found, linked);
    }

    /// <summary>Each table with a row whose key an earlier row holds, and the one warning that names it.</summary>
    public static TheoryData<Func<string, object>, string, string> RepeatedRows => new()
    {
        { json => CF2_1.Helper.Parse(json), """[{"id":1,"lv":4,"s":1},{"id":2,"lv":4,"s":1}]""", "CF2_1 重复数据！ID:2,4_1" },
        { json => CF3.Helper.Parse(json), """[{"id":7,"lv":1},{"id":7,"lv":1}]""", "CF3 重复数据！ID:7,7_1" },
        { json => CF4.Helper.Parse(json), """[{"id":5},{"id":5,"s":1}]""", "CF4 重复数据！ID:5" },
        { json => CF5.Helper.Parse(json), """[{"id":9,"f1":1},{"id":9,"f1":2}]""", "CF5 重复数据！ID:9" },
        { json => CF6.Helper.Parse(json), """[{"id":3},{"id":3}]""", "CF6 重复数据！ID:3" },
        { json => CF9.Helper.Parse(json), """[{"id":4,"op":1},{"id":4,"op":1}]""", "CF9 重复数据！ID:4" },
        { json => CF0_6.Helper.Parse(json), """[{"id":8},{"id":8}]""", "CF0_6 重复数据！ID:8" },
        { json => CF0_7.Helper.Parse(json), """[{"id":1,"w":1,"k":2},{"id":2,"w":1,"k":2}]""", "CF0_7 重复数据！ID:2" },
        { json => CF1.Helper.Parse(json), """[{"id":1,"p":21,"p1":3},{"id":2,"p":21,"p1":3}]""", "CF1 [耐心值难度星级]重复数据！ID:2,P1:3" },
        { json => CF1.Helper.Parse(json), """[{"id":1,"p":1,"p1":10},{"id":2,"p":1,"p1":20}]""", "CF1 重复数据！ID:2,P1:20" },
        { json => CF1.Helper.Parse(json), """[{"id":6,"p":290,"p1":0}]""", "CF1 [新菜品强引导]数据错误！ID:6" },
    };

    /// <summary>
    /// The key differs by table: lv and s for CF2_1, w and k for CF0_7. In CF1 it includes p1 for p
    /// 21 but not for p 1. The last case is a bad value, not a repeat.
    /// </summary>
    [Theory]
    [MemberData(nameof(RepeatedRows))]
    public void ATableWarnsOnceOfARowWhoseKeyIsTaken(Func<string, object> parse, string rows, string warning)
    {
        using var stage = new Stage();
        List<string> warnings = [];
        void Record(string text, string stack, LogType type)
        {
            // Other kinds of log entry are left out, so the final comparison proves exactly one
            // warning.
            if (type == LogType.Warning)
                warnings.Add(text);
        }

        Log.Received += Record;
        parse($$"""{"data":{{rows}}}""");
        Log.Received -= Record;
        Assert.Equal([warning], warnings);
    }

    [Fact]
    public void AKitchenIsLoadedOnceUntilItIsClearedAndKnowsWhenItsDevicesUnlock()
    {
        const int Juicer = 3050;
        using var stage = new Stage();
        Zo_FightConfig Load(LevelType kind) => stage.Await(Zo_FightDataLoader.Instance.LoadDazizedData(1, 1, kind))!;

        var cafe = Load(LevelKind.Main);
        // The cached kitchen is shared between level kinds: asking for Pink returns the object
        // loaded for Main.
        Assert.Same(cafe, Load(LevelKind.Pink));
        Assert.Equal((true, false), (cafe.Loaded, cafe.IsVisualConfigLoaded));
        // The third argument outranks the fourth: 1 with 7 is still locked, 1 with 8 is open, and
        // so is 2 with 1.
        Assert.Equal((false, true, true),
            (cafe.IsDeviceUnlock(Juicer, 1, 1, 7), cafe.IsDeviceUnlock(Juicer, 1, 1, 8), cafe.IsDeviceUnlock(Juicer, 1, 2, 1)));

        Zo_FightDataLoader.Instance.ClearDazizedDataCahce(1, 1);
        Assert.NotSame(cafe, Load(LevelKind.Main));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void TheTestPlayersTableClampsItsSettingsAndKeepsOnlyTheRulesOfItsFormat()
    {
        using var stage = new Stage();
        var table = CD99_TestAI.Helper.Parse("""
            {"data":[{"ct":5,"p1":1},{"ct":2,"p1":25},{"ct":102,"p1":2,"p2":9,"p3":7},{"id":4,"ct":201},{"id":5,"ct":1002},{"ct":161,"p1":8,"p2":40}]}
            """);
        // 25 is cut to a speed of 10 and 7 to a star of 3, while the 9 passes unchanged.
        Assert.Equal((10, 9, 3, 8), (table.m_TestSpeed, table.m_EndLv, table.m_Star, table.IsDeviceProductFood(40)));
        Assert.Equal(4, Assert.Single(table.m_AIList).id);
    }
}
