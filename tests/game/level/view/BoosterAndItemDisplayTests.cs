/*
 * Checks what the player sees of boosters and items during a cafe level: the booster slots, the
 * item buttons and the second chance tip. Tests set up what the player owns, start a level with
 * CafeStage.Play and then compare nodes below the level's shell with the rules' state. Taps go
 * through the pointer at a node's place on screen, so the buttons themselves are exercised. Play
 * can be called again on the same stage to see the effect of new progress.
 */
using LadleLane.Game;
using static LadleLane.Tests.CafeStage;

namespace LadleLane.Tests;

public class BoosterAndItemDisplayTests
{
    private const string Slots = "fight_ui/UseItemGroup/";
    private const string Buttons = "fight_ui/props_line/ani/";

    /// <summary>
    /// An owned time below 10 s is raised to 10, so 4 s still give a full 10.
    /// </summary>
    [Theory]
    [InlineData(25, 25)]
    [InlineData(4, 10)]
    public void ATimedBoosterLastsUntilItsBarIsEmpty(int owned, int lasts)
    {
        using var stage = new CafeStage();
        GUserData.Instance.SetItemBuff(ItemId.TimedAutoServe, owned);
        stage.Play(boosters: [ItemId.TimedAutoServe]);
        stage.Until(() => stage.Shows(Slots + "icon4/ani/TimeLimit"));

        stage.Run(lasts / 2.0);
        stage.Manager.OnGuideTriggerPause();
        stage.Run(3);
        stage.Manager.OnGuideTriggerContinue();
        Assert.Equal(100, stage.At(Slots + "icon4/ani/TimeLimit/Slider/Mask").Size.X, 2f);
        // The second half takes as long as the first, which shows that the 3 s under the guide's
        // pause were not counted.
        Assert.Equal(lasts / 2.0, stage.Until(() => !stage.Rules.IsUsingItem(ItemId.AutoServe)), 0.1);
        Assert.False(stage.Shows(Slots + "icon4"));
    }

    [Fact]
    public void ANewBoosterTakesThePlaceThatATimedOneHasLeft()
    {
        using var stage = new CafeStage();
        GUserData.Instance.SetItemBuff(ItemId.TimedSuperCooker, 10);
        stage.Play(boosters: [ItemId.TimedSuperCooker, ItemId.UnlimitedDoubleIncome]);
        stage.Until(() => !stage.Shows(Slots + "icon1"));
        Assert.True(stage.Shows(Slots + "icon2/ani/unlimited") && stage.Shows("fight_ui/topbar/ani/ProgressBarG/iconAni/price_2"));

        stage.Manager.OnTriggerContinue([ItemId.InstantCook, ItemId.AutoServe]);
        // Places lie 70 apart. Slot 2 stays at -70, slot 3 takes the free place at 0, and slot 4
        // goes on to -140.
        Assert.Equal([-70f, 0, -140], new[] { 2, 3, 4 }.Select(slot => stage.At($"{Slots}icon{slot}").LocalPosition.X));
    }

    [Fact]
    public void TheWandsButtonCountsDownToAPlusAndItsDishArrives()
    {
        using var stage = new CafeStage();
        var player = GUserData.Instance;
        stage.Play();
        Assert.False(stage.Shows(Buttons + "props3"));

        stage.UnlockItems();
        // Adding the difference leaves exactly one wand, whatever the player held before.
        player.AddItemCount(ItemId.MagicWand, 1 - player.GetItemCount(ItemId.MagicWand));
        stage.Play();
        Assert.False(stage.Shows(Buttons + "props3/props/plus_icon"));
        Assert.Equal("1", stage.TextAt(Buttons + "props3/props/num_text"));

        var customer = stage.Seat(4, CreamPancakes, Coffee);
        stage.Tap(stage.At(Buttons + "props3/props/props_icon"));
        Assert.True(stage.Shows(Buttons + "props3/props/plus_icon"));
        // The wand's dish takes time to arrive. The first payment shows that it has, and the
        // coffee is still wanted.
        stage.Until(() => stage.Rules.m_CurrentTargetValue > 0);
        Assert.Equal([Coffee], customer.WaitFoodList());

        // The wand is used up by now, so the next tap works through the free use alone.
        stage.Shell.m_ItemList!.Item3!.SetFreeUse(true);
        Assert.True(stage.Shows(Buttons + "props3/props/free") && !stage.Shows(Buttons + "props3/props/plus_icon"));
        stage.Tap(stage.At(Buttons + "props3/props/props_icon"));
        stage.Until(() => !customer.IsInFight);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void TheSecondChanceTipShowsItsItemAndHidesItselfEachTime()
    {
        using var stage = new CafeStage();
        stage.Play();
        var tip = stage.Shell.m_UseItemAni!;
        foreach (int item in new[] { 109131, 109135 })
        {
            tip.OnShowItemTip(item);
            Assert.Equal($"{item}", tip.m_Icon!.Sprite!.Name);
            // Until returns 0 for a tip that never showed, so the lower bound of 1 s also proves
            // that it appeared, on the second round too.
            Assert.InRange(stage.Until(() => !tip.Node.ActiveSelf), 1, 2);
        }
    }
}
