/*
 * Checks the currency bar and the balances behind it: how numbers are shortened, how stamina is
 * capped and grows back, and how the shown number can lag behind the stored one. Changes go in as
 * events through BalanceLedger.Raise, which alter the stored balance at once, while an
 * interruption or StopThewUpdateAndAdjustThew holds back the display. A flight of icons or the
 * breaking heart later releases the held number. Tests therefore often compare BalanceLedger with
 * the text on the bar.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class CurrencyBarTests
{
    private static GUserData Player => GUserData.Instance;

    /// <summary>
    /// Shortened values are cut, not rounded: 15,600 gives 15k and 999,999,999 gives 999m. Coins
    /// still stand in full at 999,999, where diamonds are already shortened at 15,600. Stars stay
    /// in full even at 1,500,000, and a negative balance is shown as 0.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.DIAMOND, -5, "0")]
    [InlineData(CurrencyType.DIAMOND, 9_999, "9999")]
    [InlineData(CurrencyType.DIAMOND, 15_600, "15k")]
    [InlineData(CurrencyType.DIAMOND, 2_000_000_000, "2b")]
    [InlineData(CurrencyType.COIN, 999_999, "999999")]
    [InlineData(CurrencyType.COIN, 1_500_000, "1m")]
    [InlineData(CurrencyType.COIN, 999_999_999, "999m")]
    [InlineData(CurrencyType.STAR, 1_500_000, "1500000")]
    public void LargeBalancesAreShortened(CurrencyType type, int value, string text) =>
        Assert.Equal(text, CurrencyBar.ParseCurrencyValueString(type, value));

    /// <summary>
    /// The cap is 5. 1 - 2 stops at 0, and 4 + 3 stops at 5. With one point reserved the store may
    /// hold 5 + 1 = 6, but the bar leaves the reserved point out and shows 5.
    /// </summary>
    [Theory]
    [InlineData(1, false, -2, 0, "0")]
    [InlineData(4, false, 3, 5, "5")]
    [InlineData(5, true, 3, 6, "5")]
    public void StaminaStaysBetweenNothingAndTheCapPlusWhatIsReserved(int stored, bool reserved, int change, int expected, string shown)
    {
        using var stage = new UiStage();
        Player.SetConfigValueIntP1(PlayerValue.Stamina, stored);
        if (reserved)
        {
            Player.IncreaseTempThewCostValue();
        }

        BalanceLedger.Raise(GameEvent.AddStamina, change);
        Assert.Equal((expected, shown), (BalanceLedger.StoredStamina, UiStage.TextOf("thew_icon/num")));
    }

    [Fact]
    public void EachKindIsReleasedOnItsOwnWhileTheBalancesGoOnChanging()
    {
        using var stage = new UiStage();
        var (coins, diamonds) = (BalanceLedger.Coins, BalanceLedger.Diamonds);
        // Without a kind the call holds back coins, diamonds and stamina together.
        stage.Bar.SetCurrencyUpdateInterrupted(true);
        BalanceLedger.Raise(GameEvent.AddCoins, 5);
        BalanceLedger.Raise(GameEvent.AddDiamonds, 5);
        BalanceLedger.Raise(GameEvent.AddStamina, -1);
        stage.Bar.SetCurrencyUpdateInterrupted(false, CurrencyType.COIN);
        // Only the coins catch up. The diamonds and the stamina keep the numbers from before their
        // events, although their balances have changed.
        Assert.Equal(($"{coins + 5}", $"{diamonds}", "5"), Shown());

        // Kinds are flags, so several can be released in one call.
        stage.Bar.SetCurrencyUpdateInterrupted(false, CurrencyType.DIAMOND | CurrencyType.THEW);
        Assert.Equal(($"{coins + 5}", $"{diamonds + 5}", "4"), Shown());

        static (string, string, string) Shown() =>
            (UiStage.TextOf("currency_coin/Text"), UiStage.TextOf("currency_diamond/Text"), UiStage.TextOf("thew_icon/num"));
    }

    [Fact]
    public void AnEventBeforeTheBarExistsIsNotLost()
    {
        using var stage = new PlayerStage();
        Assets.Load<Node>("ui_pub/prefab/ui_root").Instantiate();
        var before = BalanceLedger.Diamonds;
        // Raised directly after the root is instantiated, with no frame in between. The balance is
        // read after a relaunch, so the 20 diamonds must also outlive the session.
        BalanceLedger.Raise(GameEvent.AddDiamonds, 20);
        stage.Relaunch();
        Assert.Equal(before + 20, BalanceLedger.Diamonds);
    }

    /// <summary>
    /// Stamina starts at 5 - 3 = 2 and gains a point every 1800 s. After 4000 s that is two points
    /// with 400 s left over, so 1400 s or 23:20 remain. 90,000 s would give 50 points but stops at
    /// the cap. A clock set back by 600 s takes no point away and lengthens the wait to 2400 s, or
    /// 40:00.
    /// </summary>
    [Theory]
    [InlineData(4000, 4, "23:20")]
    [InlineData(90000, 5, "Full")]
    [InlineData(-600, 2, "40:00")]
    public void StaminaGrowsBackByTheClock(int away, int stamina, string countdown)
    {
        using var stage = new UiStage();
        BalanceLedger.Raise(GameEvent.AddStamina, -3);
        // This first update starts the countdown, so the time that passes next is measured from a
        // full 30 minutes.
        stage.Bar.UpdateUI(true);
        Assert.Equal("30:00", UiStage.TextOf("thew/thew_bg"));
        stage.Pass(away);
        stage.Bar.UpdateUI(true);
        Assert.Equal((stamina, countdown), (BalanceLedger.StoredStamina, UiStage.TextOf("thew/thew_bg")));
    }

    /// <summary>The countdown writes its words in place each second, and a change of language fills them in again.</summary>
    [Fact]
    public void TheCountdownMakesNoGarbageAndKeepsItsWordsWhenTheLanguageChanges()
    {
        using var stage = new UiStage();
        BalanceLedger.Raise(GameEvent.AddStamina, -3);
        // Runs once before measuring, so that allocations made only the first time are not
        // counted.
        stage.Bar.UpdateUI(true);
        long bytes = 0;
        for (int second = 1; second <= 5; second++)
        {
            // The clock is moved outside the measured span; what the stage itself allocates must
            // not count against the bar.
            stage.Pass(1);
            long before = GC.GetAllocatedBytesForCurrentThread();
            stage.Bar.UpdateUI(true);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal((0, "29:55"), (bytes, UiStage.TextOf("thew/thew_bg")));
        // The refresh writes the label's translated text again, so the remaining time has to be
        // put back into it.
        ZoLanguageManager.Instance.SetLanguage("ger", ZoUILangText.OnRefreshAllZoUILanText);
        stage.Run(0.2);
        Assert.Equal("29:55", UiStage.TextOf("thew/thew_bg"));
    }

    [Fact]
    public void WithoutServerTimeStaminaGrowsByTheRunningTimeAndTheAnchorIsLeftAlone()
    {
        using var stage = new UiStage();
        ZoBaseSDKManager.EnableNetWorkTime = true;
        BalanceLedger.Raise(GameEvent.AddStamina, -3);
        // 2000 s is more than the 1800 s one point takes, so stamina goes from 2 to 3. The 200 s
        // left over are not carried on: the countdown starts again at 30:00. The second update
        // shows that the same time isn't paid twice.
        CurrencyBar.LastInvalidThewTime -= 2000;
        stage.Bar.UpdateUI(true);
        stage.Bar.UpdateUI(true);
        Assert.Equal((3, "30:00"), (BalanceLedger.StoredStamina, UiStage.TextOf("thew/thew_bg")));
        // The saved anchor belongs to the real clock. Writing it while the server time is unknown
        // would corrupt the growth counted from it later.
        Assert.False(Player.GetDataBase().HasKey(CurrencyBar.KEY_THEW_LAST_UPDATE_TIME));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALostLevelBreaksTheHeartAndEndsEvenIfADialogHidesIt(bool isHidden)
    {
        using var stage = new UiStage();
        GUserGuideData.Instance.SetGuideComplete(870);
        List<string> heard = [];
        // From here the bar keeps showing the old number, so that the loss below appears only when
        // the heart breaks.
        stage.Bar.StopThewUpdateAndAdjustThew();
        BalanceLedger.Raise(GameEvent.AddStamina, -1);
        stage.Bar.CheckBrokenAnimation(() => heard.Add("started"), () => heard.Add("ended"));
        // The breaking heart starts with the number from before the loss.
        Assert.Equal("5", UiStage.TextOf("broken_ani_num"));
        stage.Run(1);
        Assert.Equal(("-1", "4"), (UiStage.TextOf("BrokenHeart/count"), UiStage.TextOf("thew_icon/num")));

        // In one case stamina is hidden halfway through the break. The ended callback must still
        // come, and only once.
        stage.Bar.CurrentDisplayType = isHidden ? CurrencyType.NONE : CurrencyType.ALL;
        stage.Run(1.2);
        stage.Bar.CurrentDisplayType = CurrencyType.ALL;
        BalanceLedger.Raise(GameEvent.AddStamina, -1);
        Assert.Equal(["started", "ended"], heard);
        // This second loss shows at once, which proves that the end of the break also lifted the
        // hold on the number.
        Assert.Equal("3", UiStage.TextOf("thew_icon/num"));
    }

    [Fact]
    public void TheHeartBreaksAfterItsDelayWithTheTutorialFirstAndEndsBeforeItIsReset()
    {
        using var stage = new UiStage();
        GUserGuideData.Instance.SetGuideComplete(870);
        var heart = UiStage.All("BrokenHeart").Single().GetComponent<Animator>()!;
        List<string> heard = [];
        stage.Bar.StopThewUpdateAndAdjustThew();
        BalanceLedger.Raise(GameEvent.AddStamina, -1);
        // Each callback notes the animator's flag at that moment: started must come before the
        // flag is set, and ended before it is cleared.
        stage.Bar.CheckBrokenAnimation(() => heard.Add($"started {heart.GetBool("broken")}"), () => heard.Add($"ended {heart.GetBool("broken")}"));

        // A loss within the delay is taken into this break.
        stage.Run(0.1);
        BalanceLedger.Raise(GameEvent.AddStamina, -1);
        stage.Run(2.5);
        Assert.Equal(["started False", "ended True"], heard);
        // One break takes in both losses: 5 - 2 = 3.
        Assert.Equal("3", UiStage.TextOf("thew_icon/num"));

        heard.Clear();
        // No loss is left to show, so both callbacks run within the call itself, ended before
        // started.
        stage.Bar.CheckBrokenAnimation(() => heard.Add("started"), () => heard.Add("ended"));
        Assert.Equal(["ended", "started"], heard);
        Assert.False(UiStage.All("broken_ani_num").Count > 0);
    }

    [Fact]
    public void NeitherFullNorATimerStandsBesideTheCountUntilALostHeartBreaks()
    {
        using var stage = new UiStage();
        GUserGuideData.Instance.SetGuideComplete(870);
        stage.Bar.UpdateUI(true);
        stage.Bar.StopThewUpdateAndAdjustThew();
        stage.Bar.UpdateUI(true);
        Assert.Equal(("5", true, false), (UiStage.TextOf("thew_icon/num"), Shows("thew_bg/Text_full"), Shows("thew_bg/Text")));

        // With a point reserved the bar is no longer full, yet no heart has broken, so it shows
        // neither the word nor a timer.
        Player.IncreaseTempThewCostValue();
        stage.Bar.UpdateUI(true);
        Assert.Equal(("5", false, false), (UiStage.TextOf("thew_icon/num"), Shows("thew_bg/Text_full"), Shows("thew_bg/Text")));

        // The reserved point becomes a real loss: stamina is taken first and the reservation
        // cleared after it, as when a level is lost.
        BalanceLedger.Raise(GameEvent.AddStamina, -1);
        Player.ClearTempThewCostValue();
        stage.Bar.CheckBrokenAnimation();
        stage.Run(2.5);
        Assert.Equal(("4", false, true), (UiStage.TextOf("thew_icon/num"), Shows("thew_bg/Text_full"), Shows("thew_bg/Text")));

        static bool Shows(string tail) => UiStage.All(tail).Count > 0;
    }

    [Fact]
    public void HidingStaminaBeforeTheHeartBreaksBringsBackThePlainNumber()
    {
        using var stage = new UiStage();
        GUserGuideData.Instance.SetGuideComplete(870);
        stage.Bar.StopThewUpdateAndAdjustThew();
        BalanceLedger.Raise(GameEvent.AddStamina, -1);
        stage.Bar.CheckBrokenAnimation();
        Assert.Equal("5", UiStage.TextOf("broken_ani_num"));

        // Showing coins only hides stamina before the delay is over. The animated number goes
        // away, and the plain one returns with the held value 5, though 4 is stored.
        stage.Bar.CurrentDisplayType = CurrencyType.COIN;
        stage.Bar.CurrentDisplayType = CurrencyType.ALL;
        Assert.Empty(UiStage.All("broken_ani_num"));
        Assert.Equal("5", UiStage.TextOf("thew_icon/num"));
    }

    /// <summary>
    /// In the first case stamina is hidden when the loss should be shown, so the loss waits for a
    /// later check. In the second, 7 - 1 = 6 is still above the cap of 5, so no heart breaks and
    /// nothing is kept.
    /// </summary>
    [Theory]
    [InlineData(5, CurrencyType.COIN, true)]
    [InlineData(7, CurrencyType.ALL, false)]
    public void WithoutAHeartToBreakTheCallbacksRunAtOnceAndOnlyAHiddenLossIsKept(int stored, CurrencyType shown, bool kept)
    {
        using var stage = new UiStage();
        GUserGuideData.Instance.SetGuideComplete(870);
        Player.SetConfigValueIntP1(PlayerValue.Stamina, stored);
        stage.Bar.StopThewUpdateAndAdjustThew();
        stage.Bar.CurrentDisplayType = shown;
        Player.IncreaseTempThewCostValue();
        BalanceLedger.Raise(GameEvent.AddStamina, -1);
        Player.ClearTempThewCostValue();
        List<string> heard = [];
        stage.Bar.CheckBrokenAnimation(() => heard.Add("started"), () => heard.Add("ended"));
        Assert.Equal(["ended", "started"], heard);

        // Both cases now stand at the same stamina below the cap, with stamina visible, so only a
        // loss kept from before can start a break.
        Player.SetConfigValueIntP1(PlayerValue.Stamina, 4);
        stage.Bar.CurrentDisplayType = CurrencyType.ALL;
        stage.Bar.CheckBrokenAnimation();
        stage.Run(0.1);
        Assert.Equal(kept, UiStage.All("broken_ani_num").Count > 0);
    }

    [Fact]
    public void TheCoinAndItsBalanceFollowTheWorld()
    {
        using var stage = new UiStage();
        // Coins are stored per world. The event below must go to world 2, the current one, and
        // give 77 + 3 = 80.
        Player.SetConfigValueIntP2(PlayerValue.Coins, 2, 77);
        MapDataManager.Instance.CurrentWorldId = 2;
        BalanceLedger.Raise(GameEvent.AddCoins, 3);
        Assert.Equal("80", UiStage.TextOf("currency_coin"));
        Assert.Same(stage.Bar.GetWorldCoinIcon(2), UiStage.All("coin_icon").Single().GetComponent<Image>()!.Sprite);
    }

    /// <summary>
    /// At most ten icons fly, so 12 become 10. Without a marker to fly to there are none, but the
    /// number must still be released and the callback run.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(12, true)]
    [InlineData(5, false)]
    public void AFlightAlwaysReleasesItsNumberAndCompletesOnce(int icons, bool hasTarget)
    {
        using var stage = new UiStage();
        var (before, completions) = (BalanceLedger.Coins, 0);
        if (!hasTarget)
        {
            // Removed at once, so the marker is already gone when the flight looks for its target.
            Scene.FindComponent<CurrencyCoinIcon>()!.DestroyImmediate();
        }

        // The number is held before the coins are credited; the flight is what lets it go.
        stage.Bar.SetCurrencyUpdateInterrupted(true, CurrencyType.COIN);
        BalanceLedger.Raise(GameEvent.AddCoins, 50);
        Assert.Equal($"{before}", UiStage.TextOf("currency_coin"));
        ZoIconAnimationHelper.CreateInstance().ShowCoinFlyAnimation(Vector3.Zero, icons, () => completions++);
        stage.Run(0.5);
        Assert.Equal(hasTarget ? Math.Min(icons, 10) : 0, Scene.FindComponents<ZoCoinAni>().Length);
        stage.Run(1);
        Assert.Equal((1, $"{before + 50}"), (completions, UiStage.TextOf("currency_coin")));
    }

    [Fact]
    public void IconsFlyToTheMarkerThatReplacedTheirsWhileTheyLoaded()
    {
        using var stage = new UiStage();
        Scene.FindComponent<CurrencyCoinIcon>()!.DestroyImmediate();
        var replaced = Marker("replaced");
        ZoIconAnimationHelper.CreateInstance().ShowCoinFlyAnimation(Vector3.Zero, 5);
        // The flight was asked for while this marker existed, and no frame has run since. It must
        // therefore look for its target once the icons are loaded, not when it is called.
        replaced.DestroyImmediate();
        Marker("rebuilt");
        stage.Run(0.5);
        Assert.Equal(5, Scene.FindComponents<ZoCoinAni>().Length);
        Assert.DoesNotContain(stage.Warnings, warning => warning.StartsWith("Flight skipped"));

        Node Marker(string name)
        {
            var node = new Node(name);
            node.SetParent(stage.Bar.Node);
            node.AddComponent<CurrencyCoinIcon>();
            return node;
        }
    }

    [Fact]
    public void AnItemWhoseDialogClosedBeforeItFliesCompletesWithoutAWarning()
    {
        using var stage = new UiStage();
        var dialog = new Node("dialog");
        dialog.SetParent(stage.Bar.Node.Parent);
        int completions = 0;
        ZoIconAnimationHelper.CreateInstance().ShowPropsFlyAnimation(dialog, null, Vector3.Zero, isThew: false, () => completions++);
        // The dialog is hidden before a frame runs. The item has nowhere to start from, but the
        // caller still gets its one callback.
        dialog.SetActive(false);
        stage.Run(1.5);
        Assert.Equal(1, completions);
        Assert.DoesNotContain(stage.Warnings, warning => warning.StartsWith("Flight skipped"));
    }
}
