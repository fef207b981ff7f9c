/*
 * Checks the saved map progress through the data layer alone: winning levels, jumping, drawing
 * pink levels and loading worlds. Each test opens a PlayerStage first, then drives levels or jumps
 * and reads the outcome back from MapDataManager or from the store behind GUserMapData. Both are
 * reached through their Instance, so they work on the player that the stage has set up. The
 * frontier is a string of world, kitchen, level and a last number, such as 1_1_2_1.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class MapDataTests
{
    private static MapDataManager Map => MapDataManager.Instance;

    [Fact]
    public void FollowingTheBlueLevelEarnsEveryKeyOfTheMap()
    {
        using var stage = new PlayerStage();
        foreach (var (worldId, keys) in new[] { (1, 120), (2, 40) })
        {
            var world = stage.Await(Map.GetMapWorldInfo(worldId))!;
            world.Unlock();
            foreach (var part in world.GetStages())
            {
                world.GetDazizedCfg(part.dazized_id)!.Unlock();
                part.Unlock();
                // Asking for one star more than the level holds raises it step by step, and the
                // blue mark moves on by itself. The loop ends when the mark leaves this part or,
                // at the end of the world, is null.
                while (world.FindBlueLevel() is { } blue && part.LevelConfigs.Contains(blue))
                    blue.UnlockToStarGrade(blue.GetCurrentStarNum() + 1);

                world.AdjustCurrentKeyCount();
                // A part's own keys are the world's count less those of the parts before it, so
                // this holds only while the parts are played in order.
                Assert.Equal(part.key_count, world.GetCurrentKeyCount() - world.GetTotalKeyCountBeforeStage(part.id));
                Assert.True(part.LevelConfigs[^1].IsLatestLevel());
            }

            Assert.Equal((keys, true, null), (world.GetCurrentKeyCount(), world.IsWorldComplete(), world.FindBlueLevel()));
        }

        // 160 is 120 + 40: the global level number runs on from one world into the next.
        Assert.Equal((true, 160), (Map.IsAllWorldComplete(), Map.GetLatestGloablLevel()));
        Assert.Empty(stage.Errors);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void AFrontierThatIsMissingOrEmptyStartsAtTheFirstLevelAndIsWritten(string? stored)
    {
        using var stage = new PlayerStage();
        var store = GUserMapData.Instance.GetDataBase();
        foreach (var key in new[] { GUserMapData.key_latest_level, GUserMapData.key_latest_global_level })
        {
            store.Delete(key);
            // Null leaves the key absent, while an empty string leaves it present without content.
            if (stored is not null)
                store.WriteString(key, stored);
        }

        Assert.Equal(("1_1_1_0", "1_0"), (GUserMapData.Instance.GetLatestLevel(), GUserMapData.Instance.GetLatestGlobalLevel()));
        // Read after the getters above, since it is their call that writes the defaults into the
        // store.
        Assert.Equal(("1_1_1_0", "1_0"), (store.ReadString(GUserMapData.key_latest_level), store.ReadString(GUserMapData.key_latest_global_level)));
    }

    [Fact]
    public void AWinMovesTheFrontierAndSendsAKeyFlyingOnlyTheFirstTime()
    {
        using var stage = new PlayerStage();
        var first = stage.Await(Map.GetMapWorldInfo(1))!.GetLevelCfg(1, 1)!;
        Assert.Equal("1_1_1_0", Map.GetLatestLevelString());
        first.UnlockToStarGrade(1);
        Assert.Equal(("1_1_2_1", 1), (Map.GetLatestLevelString(), GUserMapData.Instance.GetCurrentKeyAnimationLevelRecord()));

        // Clearing the record stands for the key having flown. If the second win set it again, it
        // would read 1 and not 0 below.
        GUserMapData.Instance.UpdateCurrentKeyAnimationLevelRecord(0);
        first.UnlockToStarGrade(5);
        stage.Relaunch();
        Assert.Equal(("1_1_2_1", 0), (Map.GetLatestLevelString(), GUserMapData.Instance.GetCurrentKeyAnimationLevelRecord()));
        // Grade 5 was asked for, but the stored grade stops at three stars.
        Assert.Equal(3, GUserMapData.Instance.GetDataBase().ReadInt("star_1_1_1"));
    }

    [Fact]
    public void ThePinkMarkNeedsTwoMasteredLevelsAndNeverStaysAfterADraw()
    {
        using var stage = new PlayerStage();
        var world = stage.Await(Map.GetMapWorldInfo(1))!;
        world.GetLevelCfg(1, 1)!.UnlockToStarGrade(3);
        Assert.Empty(world.GetPinkLevels());

        world.GetLevelCfg(1, 2)!.UnlockToStarGrade(3);
        for (int draw = 0; draw < 5; draw++)
        {
            var pink = Assert.Single(world.GetPinkLevels());
            Assert.True(world.IsPinkLevel(pink));
            // Only levels 1 and 2 are mastered and a draw has to move the mark, so the other one
            // must come up: 3 - 1 = 2 and 3 - 2 = 1. Several rounds keep a lucky draw from hiding
            // a repeat.
            Assert.Equal(3 - pink.dazized_level, Map.RandomPinkLevel(1, 1)!.dazized_level);
        }
    }

    [Fact]
    public void AJumpCompletesWhatLiesBeforeItsLevelAndLocksWhatLiesBehind()
    {
        using var stage = new PlayerStage();
        Assert.True(stage.Await(Map.Jump(new(2, 1, 12))));
        var (first, second) = (Map.GetMapCachedWorldInfo(1)!, Map.GetMapCachedWorldInfo(2)!);
        int firstWorldLevels = first.DazizedConfigs.Sum(kitchen => kitchen.LevelDictionary.Count);
        // Level 12 is where the player stands, not yet won. So the global number is the whole
        // first world plus 12, but the second world holds only 11 keys.
        Assert.Equal(("2_1_12_0", firstWorldLevels + 12, 11), (Map.GetLatestLevelString(), Map.GetLatestGloablLevel(), second.GetCurrentKeyCount()));
        Assert.True(first.IsWorldComplete() && first.IsAllStageAwardObtained());
        // The part before the level is finished, the one that holds it is open with its award
        // still due, and the next is closed.
        Assert.Equal([(true, true), (true, false), (false, false)],
            second.GetStages().Take(3).Select(part => (part.IsUnlocked(), part.IsAwardObtained())));

        stage.Await(Map.Jump(new(1, 1, 15), starNum: 1));
        Assert.Equal("1_1_15_1", Map.GetLatestLevelString());

        stage.Await(Map.Jump(new(1, 1, 7), starNum: 2));
        // With a star number the target itself counts as won: 7 keys, and both frontier and blue
        // mark on level 8.
        Assert.Equal(("1_1_8_2", 7, 8), (Map.GetLatestLevelString(), first.GetCurrentKeyCount(), first.FindBlueLevel()!.level));
        Assert.Equal((false, 0, 1), (second.IsWorldUnlocked(), second.GetCurrentStarCount(), first.GetLatestDazized()!.dazized));
        Assert.Equal(0, GUserMapData.Instance.GetCurrentKeyAnimationLevelRecord());
        Assert.Empty(stage.Errors);
    }

    [Theory]
    [InlineData(1, 1, 99)]
    [InlineData(1, 9, 1)]
    [InlineData(2, 3, 1)]
    [InlineData(3, 1, 1)]
    public void AJumpToAMissingOrClosedLevelChangesNothing(int world, int kitchen, int level)
    {
        using var stage = new PlayerStage();
        stage.Await(Map.Jump(new(1, 1, 4)));
        var before = GUserMapData.Instance.GetDataBase().ReadAllData();
        int completions = 0;
        Map.JumpToLevle(world, kitchen, level, 1, false, () => completions++, unlock: true, updateCurrentWorldInfo: true);
        stage.Step(10);
        // A refused jump must still report its end once, or a caller waiting for it would hang.
        Assert.Equal(1, completions);
        Assert.Equal(before, GUserMapData.Instance.GetDataBase().ReadAllData());
    }

    [Fact]
    public void ADatedWorldLoadsOnceItsDayHasComeAndThenStaysOpen()
    {
        using var stage = new PlayerStage();
        // Index 1 is world 2. The date lies one day ahead of the stage's clock, so the first
        // request yields null.
        Map.WorldConfigs[1].availableDate = "20260305";
        Assert.Null(stage.Await(Map.GetMapWorldInfo(2)));

        stage.Pass(86400);
        // Both requests start before either is awaited; getting the same level object from each
        // shows that they end in one shared world.
        var (one, other) = (Map.GetMapWorldInfo(2), Map.GetMapWorldInfo(2));
        var level = stage.Await(one)!.GetLevelCfg(1, 1);
        Assert.Same(level, stage.Await(other)!.GetLevelCfg(1, 1));
        stage.Pass(-86400);
        Assert.Equal(2, Map.GetLastOpenedWorldID());
    }
}
