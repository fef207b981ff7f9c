/*
 * Runs the scripted devices of the test world, where one tap or an automatic trigger can set off a
 * chain of steps on other devices. Tests tap devices through KitchenStage, let game time pass and
 * then look at what lies in the slots. Upgraded sets the player's device star before the level is
 * built, and the tests that use it check how that star changes the amounts. The broken chain test
 * adds its own script rows to the loaded table.
 */
using LadleLane.Game;
using static LadleLane.Tests.KitchenStage;

namespace LadleLane.Tests;

public class ScriptTests
{
    /// <summary>
    /// These ids have to match the devices and foods in the test world's tables.
    /// </summary>
    private const int WaffleBowl = 3100, Iron = 3110, WafflePlates = 3120, WaffleCream = 3130, Torch = 3140;
    private const int Press = 3150, Jug = 3160, Coaster = 3170, Blender = 3180, Sponge = 3190;
    private const int Waffle = 4031, CreamWaffle = 4034, Brulee = 4036, Juice = 4041, Glass = 4042, OrderedJuice = 4043, Smoothie = 4045;
    private const int TorchAndJugUpgrade = 20;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void TapChainsCookPlaceMergeAndRecookAsTheDevicesLevelSays(int torchLevel, int browned)
    {
        using var stage = Upgraded(torchLevel);
        for (int waffle = 0; waffle < 2; waffle++)
        {
            stage.Tap(WaffleBowl);
            stage.Tap(Iron);
            Assert.InRange(stage.Until(() => Slot(Iron).HaveFood(Waffle)), 1.8, 2.2);
            stage.Tap(Iron);
            stage.Tap(WaffleCream);
        }
        Assert.Equal(2, Rules.GetDeviceById(WafflePlates)!.GetFoodCount(CreamWaffle));

        // A single tap browns as many of the two waffles as the torch's level: one at level 1,
        // both at level 2.
        stage.Tap(Torch);
        stage.Run(2);
        Assert.Equal(browned, Rules.GetDeviceById(WafflePlates)!.GetFoodCount(Brulee));
        Assert.Empty(stage.Errors);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AnAutomaticChainFillsAStackToItsLinkedLevelAndOthersDrawFromIt(int level)
    {
        using var stage = Upgraded(level);
        var jug = Rules.GetDeviceById(Jug)!;
        stage.Run(10);
        // The jug stops at as many juices as its level, and the press then rests instead of
        // producing more.
        Assert.Equal((level, true), (jug.VisualGetFoodCount(Juice), Slot(Press).IsIdle));

        stage.Tap(Blender);
        // The blender takes its juice at the tap, before the smoothie is done: 3 becomes 2, or 1
        // becomes 0.
        Assert.Equal(level - 1, jug.VisualGetFoodCount(Juice));
        stage.Run(5);
        Assert.Equal(Smoothie, Slot(Blender).GetFoodId);

        stage.Tap(Press);
        Assert.Equal((Glass, Zo_DeviceTool_Status.Ready), (Slot(Coaster).GetFoodId, Slot(Coaster).Status));
        stage.Tap(Sponge);
        Assert.True(Slot(Coaster).IsIdle);

        var customer = Seat(1, 30, OrderedJuice);
        stage.Run(3);
        stage.Tap(Jug);
        stage.Tap(Coaster);
        Assert.False(customer.HasRequestFood);
    }

    [Theory]
    [InlineData(100, 1, 1)]
    [InlineData(100, 70, 0)] // goes round in a circle
    [InlineData(100, 5555, 0)] // leads to no row
    [InlineData(103, 0, 0)] // has no step class
    [InlineData(130, 0, 0)] // lacks its parameter
    public void ABrokenChainTurnsItsTriggerOff(int op, int p1, int enabled)
    {
        using var stage = new KitchenStage(TestWorld).Start();
        var scripts = stage.Tables.m_VisualConfig!;
        var trigger = new CF9 { id = 69, e = 1, op = 2, oa = CF9.NextRow, p1 = Sponge };
        // The trigger runs on into row 70, the one under test. With p1 70 that row points to
        // itself.
        scripts.data.AddRange([trigger, new CF9 { id = 70, op = op, p1 = p1 }, new CF9 { id = 71, op = 503 }]);
        // The added rows are cached before the tap so that lookups can find them.
        scripts.CacheData();
        stage.Tap(Sponge);

        Assert.Equal(enabled, trigger.e);
    }

    [Fact]
    public void CookingOnAFullSlotLeavesNoPictureOfTheOldFood()
    {
        using var stage = new KitchenStage(TestWorld).Start();
        var slot = Slot(Iron);
        slot.Visual_OnCookFood(Waffle, 1, stage.Tables.GetFoodCfgById(Waffle), 500);
        slot.Visual_OnCookFood(Brulee, 1, stage.Tables.GetFoodCfgById(Brulee), 500);
        stage.Step(2);

        // Inactive children are searched too, so the waffle's picture must be gone and not merely
        // hidden.
        Assert.Equal(Brulee, Assert.Single(slot.m_ToolObject!.GetComponentsInChildren<Zo_MonoFood>(true)).Id);
    }

    /// <summary>
    /// The star is saved before Start because that call builds the level. The caller disposes the
    /// stage.
    /// </summary>
    private static KitchenStage Upgraded(int star)
    {
        var stage = new KitchenStage(TestWorld);
        GUserFightData.Instance.SetUpgradeStar(TestWorld, 1, TorchAndJugUpgrade, star);
        return stage.Start();
    }
}
