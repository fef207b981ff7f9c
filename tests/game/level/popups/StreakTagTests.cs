/*
 * Checks how a win, a loss and a replay move the win streak counters and the tag that shows them
 * after a level. Each test starts a level through ResultStage with one streak event left in the
 * schedule, ends it, and reads the tag's text and the counters. Phase and wins are written
 * straight into StreakCounters once the level is running, so they must be set before the win or
 * the loss is triggered.
 */
using LadleLane.Game;
using static LadleLane.Tests.PopupStage;
using static LadleLane.Tests.ResultStage;

namespace LadleLane.Tests;

public class StreakTagTests
{
    /// <summary>
    /// A win that fills a phase opens the next at zero: cake at 5/6 in phase 1 becomes phase 2 at
    /// 0/7. Cake at 3/4 only moves its goal to 6. In the last cake row the counter goes on to 13
    /// while the text stays at 12/12.
    /// </summary>
    [Theory]
    [InlineData(ScheduleName.WinStreakCake, 1, 2, "2/4", 1, 3, "3/4", "dp_cake_1")]
    [InlineData(ScheduleName.WinStreakCake, 1, 3, "3/4", 1, 4, "4/6", "dp_cake_2")]
    [InlineData(ScheduleName.WinStreakCake, 1, 5, "5/6", 2, 0, "0/7", "dp_cake_3")]
    [InlineData(ScheduleName.WinStreakCake, 2, 12, "12/12", 2, 13, "12/12", "dp_cake_6")]
    [InlineData(ScheduleName.WinStreakIceCream, 1, 2, "2/3", 1, 3, "3/6", "bql_2")]
    [InlineData(ScheduleName.WinStreakIceCream, 1, 5, "5/6", 1, 6, "6/6", "bql_3")]
    [InlineData(ScheduleName.WinStreakMusicFestival, 2, 1, "1/2", 3, 0, "0/3", "music3_d")]
    [InlineData(ScheduleName.WinStreakMusicFestival, 4, 4, "4/4", 4, 4, "4/4", "music4_d")]
    public void WinIsCountedAndTheTagFollows(string name, int phase, int wins, string from, int newPhase, int newWins, string to, string picture)
    {
        using var stage = Playing(events: name);
        var streak = name switch
        {
            ScheduleName.WinStreakCake => StreakCounters.Cake,
            ScheduleName.WinStreakIceCream => StreakCounters.IceCream,
            _ => StreakCounters.MusicFestival,
        };
        (streak.Phase, streak.Wins) = (phase, wins);
        stage.Win();
        // The tag first shows the count from before the win, so it has to be read before time is
        // run for the animation.
        stage.Until(() => Shows("Slider/Text"));
        Assert.Equal(from, UiStage.TextOf("Slider/Text"));

        stage.Run(4);
        Assert.Equal((newPhase, newWins, to), (streak.Phase, streak.Wins, UiStage.TextOf("Slider/Text")));
        Assert.Equal(picture, UiStage.All("ani/bql_0").Single().GetComponent<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void ReplayCountsNothing()
    {
        // The player stands at level 25, so level 4 has been passed already.
        using var stage = Playing(4, 2, events: ScheduleName.WinStreakCake);
        stage.Win();
        stage.Run(3);
        Assert.Equal((0, false), (StreakCounters.Cake.Wins, Shows("activities")));
    }

    [Fact]
    public void LossBreaksAllStreaksButKeepsThePhase()
    {
        using var stage = Playing(events: ScheduleName.WinStreakCake);
        (StreakCounters.Cake.Phase, StreakCounters.Cake.Wins, StreakCounters.IceCream.Wins) = (2, 5, 2);
        // Only the cake event is scheduled, yet the loss must clear the ice cream wins too.
        Flow.OnFailed(0);
        stage.Until(() => Shows("Slider/Text"));
        Assert.Equal("5/7", UiStage.TextOf("Slider/Text"));

        stage.Run(3);
        Assert.Equal((2, 0, 0), (StreakCounters.Cake.Phase, StreakCounters.Cake.Wins, StreakCounters.IceCream.Wins));
        Assert.Equal(("0/7", 0), (UiStage.TextOf("Slider/Text"), UiStage.All("Slider/Mask").Single().Size.X));
    }
}
