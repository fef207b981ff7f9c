/*
 * Covers the pause dialog and the confirmations that events may show before a level is given up.
 * Most tests start a level with chosen events running, open the pause dialog through Flow, press
 * its buttons and then read the player's stock, the streak counters or Flow.FightMono, which is
 * null once the level is left. The later ones call the confirmation walk or a single event's
 * checker directly, without the pause dialog.
 */
using LadleLane.Game;
using static LadleLane.Tests.PopupStage;
using static LadleLane.Tests.ResultStage;

namespace LadleLane.Tests;

public class PauseAndGiveUpTests
{
    private static GUserData Player => GUserData.Instance;

    [Fact]
    public void ResumingChargesOnlyNewBoostersThatAreNotUnlimited()
    {
        using var stage = Playing(boosters: [ItemId.SuperCooker]);
        int[] boosters = [ItemId.SuperCooker, ItemId.DoubleIncome, ItemId.InstantCook];
        // Read after the level has started, so whatever the first booster cost at the start is
        // already out of the numbers.
        int[] stock = [.. boosters.Select(Player.GetItemCount)];
        // The third booster is covered by this unlimited time, so choosing it takes nothing from
        // the stock; only the second loses one.
        Player.AddItemUnlimited(ItemId.UnlimitedInstantCook, 600);
        Flow.OnShowPauseDialog();
        stage.Choose("PropsGroup/props2");
        stage.Choose("PropsGroup/props3");
        stage.Choose("Bg/btn_play");

        Assert.All(boosters, booster => Assert.True(Flow.FightData!.IsUsingItem(booster)));
        Assert.Equal([stock[0], stock[1] - 1, stock[2]], boosters.Select(Player.GetItemCount));
    }

    [Fact]
    public void QuitAndResumeAreSetAlike()
    {
        using var stage = Playing();
        Flow.OnShowPauseDialog();
        stage.Run(1);
        var (quit, resume) = (UiStage.All("Bg/btn_quit").Single(), UiStage.All("Bg/btn_play").Single());
        Assert.Equal(quit.Size, resume.Size);
        Assert.Equal(quit.GetComponentInChildren<Text>()!.FontSize, resume.GetComponentInChildren<Text>()!.FontSize);
    }

    [Fact]
    public void QuitDoesNotAskUnderUnlimitedStamina()
    {
        using var stage = Playing();
        Player.AddIthewTime(600);
        Flow.OnShowPauseDialog();
        // The level is gone right after the tap, without a confirmation in between.
        stage.Choose("btn_quit", 0);
        Assert.Null(Flow.FightMono);
    }

    [Fact]
    public void OnlyTheLightestEventWithSomethingToLoseAsks()
    {
        using var stage = Playing(events: [ScheduleName.WinStreakCake, ScheduleName.WinStreakIceCream, ScheduleName.WinStreakMusicFestival]);
        (StreakCounters.IceCream.Wins, StreakCounters.MusicFestival.Wins) = (4, 1);
        Flow.OnShowPauseDialog();
        stage.Choose("btn_quit");
        Assert.IsType<Zo_Popup_Confirm_Icecream>(ZoUIDialogManager.CurrentDialog);

        // Backing out returns to the pause dialog and costs no wins.
        stage.Escape();
        stage.Run(1);
        Assert.IsType<Zo_Popup_Pause>(ZoUIDialogManager.CurrentDialog);
        Assert.Equal(4, StreakCounters.IceCream.Wins);

        stage.Choose("btn_quit");
        stage.Choose("btn_giveup", 0);
        // Giving up clears the streaks of both events, not only of the one that asked.
        Assert.Equal((0, 0, null), (StreakCounters.IceCream.Wins, StreakCounters.MusicFestival.Wins, Flow.FightMono));
    }

    [Fact]
    public void QuittingAMainLineLevelLeavesTheChainsAlone()
    {
        using var stage = Playing(events: [ScheduleName.YachtActivity, ScheduleName.DiningCar]);
        YachtDataManager.Instance.IncreaseCurrentUserLevel(2);
        int reached = YachtDataManager.Instance.GetCurrentUserLevel();
        // Makes sure the yacht event takes part in this level; otherwise the unchanged level below
        // would prove nothing.
        Assert.Contains(PopupManager.Instance.GetFightAvailablePopConfig(), row => row.resourceName == ScheduleName.YachtActivity);
        Zo_FightManager.OnClearAllActData();
        Assert.Equal(reached, YachtDataManager.Instance.GetCurrentUserLevel());
    }

    [Fact]
    public void WalkGoesOnPastWhatCannotAsk()
    {
        using var stage = Playing(events: ScheduleName.WinStreakCake);
        // The path leads to no checker, so the walk has to step over this row and still reach an
        // answer.
        PopupManager.Instance.PopupDataConfigs.Add(new PopupDataConfig { id = 1, pn11 = "no/such/checker" });
        // Answers are appended, so a second callback would show up in the text as well as a wrong
        // one.
        string answer = "";
        Zo_FightManager.OnCheckActConfirm("", () => answer += "nobody", () => answer += "quit", () => answer += "continue");
        stage.Run(1);
        Assert.Equal("nobody", answer);
    }

    [Fact]
    public void ConfirmationThatCannotOpenDeclinesToAsk()
    {
        using var stage = Playing(events: ScheduleName.WinStreakCake);
        StreakCounters.Cake.Wins = 3;
        var row = PopupDataConfig.Find(ScheduleName.WinStreakCake)!;
        var checker = Assets.Load<Node>(row.pn11).GetComponent<Zo_ActFightPopupConfirm>()!;
        Zo_Popup_ItemDetail.Show().Forget(); // While one dialog loads, no other opens.
        // The refusal returns false instead of throwing. Open then runs for a second, in which the
        // other dialog finishes loading, so the same call succeeds on the next line.
        Assert.False(stage.Open(checker.OnCheckActConfirm(row, null, null)));
        Assert.True(stage.Open(checker.OnCheckActConfirm(row, null, null)) && Shows("btn_giveup"));
    }

    [Theory]
    [InlineData(1, 58)] // short of the first gift, which needs 2 wins: 116 × 1 / 2
    [InlineData(5, 335)] // past the second, which needs 4: 268 × 5 / 4
    public void CakeBarStartsAtTheStreakAgainstTheGiftReachedAndFallsToNothing(int wins, float start)
    {
        using var stage = Playing(events: ScheduleName.WinStreakCake);
        (StreakCounters.Cake.Phase, StreakCounters.Cake.Wins) = (1, wins);
        // The first gift is marked as taken, which is why only its tick is expected below.
        WinStreakDataManager.Instance.GetPhaseActivityData(StreakType.Cake)[0].SetAwardObtained();
        var row = PopupDataConfig.Find(ScheduleName.WinStreakCake)!;
        var checker = Assets.Load<Node>(row.pn11).GetComponent<Zo_ActFightPopupConfirm>()!;
        // Uses Await instead of the Open helper, whose extra second would let the bar fall before
        // its start is measured.
        Assert.True(stage.Await(checker.OnCheckActConfirm(row, null, null)));
        var bar = ZoUIDialogManager.CurrentDialog!.Find("Bg/content/bar/slider_content/Slider/FillArea")!;
        stage.Step();
        Assert.Equal(start, bar.Size.Y, 0.5);
        Assert.Equal(["2", "4", "6"], Enumerable.Range(1, 3).Select(n => UiStage.TextOf($"bar/num_{n}")));
        Assert.Equal([true, false, false], Enumerable.Range(1, 3).Select(n => UiStage.All($"bar/gift_{n}/tick").Count == 1));

        // The bar may rest at its start for a while, so the speed is measured only from the first
        // frame in which it has dropped.
        stage.Until(() => bar.Size.Y < start);
        float falling = bar.Size.Y;
        stage.Run(0.1);
        // A tenth of a second takes off 26.8, or 268 a second. From 335 the whole fall lasts 1.25
        // s, so the run of 1.5 s below is enough for both cases.
        Assert.Equal(Math.Max(0, falling - 26.8f), bar.Size.Y, 1);
        stage.Run(1.5);
        Assert.Equal(0, bar.Size.Y);
    }
}
