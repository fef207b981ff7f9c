/*
 * Plays levels frame by frame on a KitchenStage and checks how they start, stop, offer a second
 * chance and end. A test first overrides fields of the stage's Row, because Build and Start hand
 * that row to the fight manager. It then seats customers or puts food on devices, lets time pass
 * with Until or Run, and reads the outcome from Flow and Rules. Rules is looked up anew at every
 * use, so it returns another object after a retry.
 */
using LadleLane.Game;
using static LadleLane.Tests.KitchenStage;

namespace LadleLane.Tests;

public class LevelFlowTests
{
    [Theory]
    [InlineData(false, 30.99f)]
    [InlineData(true, 10.99f)]
    public void ATimedLevelRunsItsWholeClockAndThenOffersMoreTime(bool byAd, float extra)
    {
        using var stage = new KitchenStage { Row = { m = (int)LevelGoal.TimeMode, m1_Real = 60 } };
        List<float> ticks = [];
        void Heard(AudioClip clip)
        {
            if (clip.Address.EndsWith("time_low.mp3"))
                ticks.Add(Rules.m_CurrentModeValueFloat);
        }
        stage.Await(ZoDazizedSoundsManager.Instance.InitSoundsManager());
        // Start would play on for at least 3.1 s, and the clock could not be read at its full 60.
        stage.Build();
        Assert.Equal(60, (int)Rules.m_CurrentModeValueFloat);
        Mixer.Played += Heard;
        // Until fails by an assertion, so the handler is detached in a finally block and cannot
        // hear later tests.
        try
        {
            stage.Until(() => Zo_FightDataManager.CheckFlag);
        }
        finally
        {
            Mixer.Played -= Heard;
        }
        Assert.InRange(Rules.m_CurrentFightTick, 60.8, 61.7);
        // Eleven sounds, the first between 10 and 11 s left, fit one for each whole second from 10
        // down to 0.
        Assert.Equal(11, ticks.Count);
        Assert.InRange(ticks[0], 10, 11);

        Rules.OnUseItemTryagain(byAd, 0);
        Assert.Equal(extra, Rules.m_CurrentModeValueFloat);
        Assert.True(Flow.EnableTouch);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void ACustomerLevelShortOfItsTargetOffersMoreCustomers(bool byAd, int extra)
    {
        using var stage = new KitchenStage { Row = { m1_Real = 1 } }.Start(customersCome: true);
        stage.Until(() => Zo_FightDataManager.CheckFlag);
        Rules.OnUseItemTryagain(byAd, 0);
        ZoUIDialogManager.OnCloseAllDialog();
        // Were the flag still raised after the offer was taken, this wait would end at once and
        // the count below would fall short.
        stage.Until(() => Zo_FightDataManager.CheckFlag);

        Assert.Equal(1 + extra, Rules.m_CurrentCreateCustomerCount);
    }

    [Fact]
    public void AnEmptyCounterDoesNotEndALevelWhoseCustomersAreHeldBack()
    {
        // The first second of play holds them back just as the one after a tutorial step does.
        using var stage = new KitchenStage { Row = { t1_Real = 0 } };
        // Build leaves the waiting customers in place, where Start would clear them.
        stage.Build();
        Rules.m_CurrentFightTick = Rules.m_DelayRetryTick = 10;
        stage.Until(() => Flow.FightState != Zo_FightState.Init);
        stage.Run(2);

        Assert.Equal(Zo_FightState.Start, Flow.FightState);
    }

    [Fact]
    public void AWinShowsItsEffectFirstAndNoPauseCanUndoIt()
    {
        // One plain pancake at 7 meets the target of 7. The prices are set before Start because it
        // builds the level.
        using var stage = new KitchenStage { Row = { m1_Real = 2, t1_Real = PlainPrice } }.OwnPrices().Start();
        Seat(1, 30, Plain);
        Rules.m_CurrentModeValueInt = 0;
        stage.Serve(Plain);
        stage.Until(() => Flow.FightState == Zo_FightState.WaitEnd);
        Assert.True(Flow.FightMono!.m_Eff_Win!.ActiveSelf);

        Flow.OnTriggerPause("test");
        Flow.FightMono.OnBtn_Pause();
        // At 60 frames a second the range allows 72 to 75 frames, so a pause that held up the
        // effect would overrun it.
        Assert.InRange(stage.Until(() => Flow.FightState == Zo_FightState.WaitWin), 1.19, 1.25);
        Assert.True(Flow.m_FightWin);
    }

    [Fact]
    public void ThePauseButtonOpensThePausePopupAlsoWhileTheLevelIsHeld()
    {
        using var stage = new KitchenStage();
        // The root that dialogs open under; without it the popup has nowhere to go.
        Assets.Load<Node>("ui_pub/prefab/ui_root").Instantiate();
        stage.Start();
        Flow.OnTriggerPause("test");
        Flow.FightMono!.OnBtn_Pause();
        stage.Run(0.5);

        Assert.IsType<Zo_Popup_Pause>(ZoUIDialogManager.CurrentDialog);
        Assert.Equal(Zo_FightState.Pause, Flow.FightState);
    }

    /// <summary>
    /// The condition is no bit mask: 1, 2 and 3 stand for one mishap each, 4, 5 and 6 for the
    /// pairs, 7 for all three and 0 for none.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(1, true, false, false)]
    [InlineData(2, false, true, false)]
    [InlineData(3, false, false, true)]
    [InlineData(4, true, true, false)]
    [InlineData(5, true, false, true)]
    [InlineData(6, false, true, true)]
    [InlineData(7, true, true, true)]
    public void EachLoseConditionStopsTheLevelAtItsOwnMishaps(int condition, bool angry, bool burnt, bool trashed)
    {
        using var stage = new KitchenStage { Row = { lc_Real = condition } }.Start();
        // Reads the flag before closing the dialogs and granting a second chance, so that the next
        // mishap meets a running level whether or not this one stopped it.
        bool Stops(double within)
        {
            stage.Run(within);
            bool stopped = Flow.AwaitsSecondChance;
            ZoUIDialogManager.OnCloseAllDialog();
            Flow.OnUseItemTryagain_生气(-1, false);
            return stopped;
        }

        Seat(1, 0.1f, Plain);
        Assert.Equal(angry, Stops(1));
        Rules.OnInitFoodBeforeStartFight(Griddle, Pancake);
        Assert.Equal(burnt, Stops(5.5));
        // Relies on the step before: the food thrown away is the pancake that was left to burn on
        // the griddle.
        Flow.OnTriggerFoodDiscard(Slot(Griddle).GetFood!);
        Assert.Equal(trashed, Stops(0.1));
    }

    [Fact]
    public void ASecondChanceRepairsTheKitchenAndGivingUpLeadsToARetryOfTheSameRow()
    {
        using var stage = new KitchenStage { Row = { lc_Real = (int)Mishap.Burnt } }.Start();
        var customer = Seat(1, 20, Plain);
        Rules.OnInitFoodBeforeStartFight(Griddle, Pancake);
        stage.Until(() => Flow.AwaitsSecondChance);
        float frozen = customer.m_Patience;
        stage.Run(3);
        Assert.Equal((frozen, false), (customer.m_Patience, Flow.EnableTouch));

        ZoUIDialogManager.OnCloseAllDialog();
        Flow.OnUseItemTryagain_烤糊(null, -1, false);
        // The patience returns to the 30 s of the level's own parameters, not to the 20 s the
        // customer was seated with.
        Assert.Equal((Pancake, 30f, true), (Slot(Griddle).GetFoodId, customer.m_Patience, Flow.EnableTouch));

        stage.Until(() => Flow.AwaitsSecondChance);
        Flow.OnGiveupUseItem_烤糊(null);
        Assert.Equal((Zo_FightState.WaitQuit, Mishap.Burnt), (Flow.FightState, Zo_FightManager.LoseConditionType));

        // Keeps the old rules, since the wait below knows the new level by Rules no longer being
        // this object.
        var lost = Rules;
        Zo_FightManager.WatchingAd = true;
        Flow.OnRetry(null);
        stage.Until(() => Rules != lost && Flow.EnableTouch);
        Assert.Same(stage.Row, Rules.LevelCfg);
        Assert.False(Zo_FightManager.WatchingAd);
        Assert.Single(Scene.FindComponents<Zo_FightMono>(true));
    }

    /// <summary>
    /// Level 2 is free at star 1 but costs 1 at star 2, so the star counts as well as the level.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(2, 2, 1)]
    [InlineData(3, 1, 1)]
    public void OnlyTheFirstTwoLevelsCostNoStamina(int level, int star, int cost)
    {
        using var stage = new KitchenStage { Row = { lv = level, s = star } };
        stage.Build();
        Assert.Equal(cost, Player.GetTempThewCostValue());
    }

    [Fact]
    public void ALevelThatCannotBeBuiltCostsNothing()
    {
        // No parameter row has the key -1, which makes the build fail. Build ignores the outcome
        // of StartFight, so the failure has to be read from the stage's errors.
        using var stage = new KitchenStage { Row = { h1 = -1 } };
        Player.AddItemCount(ItemId.SuperCooker, 1);
        int owned = Player.GetItemCount(ItemId.SuperCooker);
        stage.Build([ItemId.SuperCooker]);

        Assert.Contains(stage.Errors, error => error.Contains("数据失败2"));
        Assert.Equal((0, owned), (Player.GetTempThewCostValue(), Player.GetItemCount(ItemId.SuperCooker)));
        Assert.Null(MapDataManager.Instance.CurrentUserFightResultData);
    }
}
