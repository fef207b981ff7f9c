/*
 * Opens the lose popup for a main line level through Lose and checks its progress text, its
 * buttons and the loss it applies to win streaks. Callbacks set on the popup count quits and
 * retries, which shows that each way out reports once.
 */
using LadleLane.Game;
using static LadleLane.Tests.PopupStage;

namespace LadleLane.Tests;

public class LosePopupTests
{
    /// <summary>
    /// Below the goal the reached number is red, at the goal it takes the plain colour, and null
    /// drops it together with the slash.
    /// </summary>
    [Theory]
    [InlineData(7, "<color=#fe2423ff>7</color><color=#ac602fff>/10</color>")]
    [InlineData(10, "<color=#ac602fff>10</color><color=#ac602fff>/10</color>")]
    [InlineData(null, "<color=#ac602fff>10</color>")]
    public void ProgressIsRedWhileShort(int? reached, string expected) => Assert.Equal(expected, Zo_Com_LevelProp_Lose.Progress(reached, 10));

    /// <summary>
    /// Without the upgrade button retry stands at 0; with it, retry moves to 140.
    /// </summary>
    [Theory]
    [InlineData(3, false, 0)]
    [InlineData(5, true, 140)]
    public void RetryMakesRoomForTheUpgradeButton(int level, bool upgrades, float retryX)
    {
        using var stage = At(1, level);
        Lose(stage, level);

        Assert.Equal(upgrades, Shows("btn_upgrade/hint_upgrade"));
        Assert.Equal(retryX, UiStage.All("btn_retry").Single().GetUI_X());
    }

    [Fact]
    public void RetryRunsOnceAndTheBackKeyQuits()
    {
        using var stage = At(1, 3);
        var (quits, retries) = (0, 0);
        var popup = Lose(stage, 3);
        popup.SetCallback(() => quits++, _ => retries++);
        stage.Tap("btn_retry/retry");
        stage.Run(6);
        // A direct second call a few frames after the tap must not add another retry.
        popup.OnBtn_Retry();
        stage.Run(2);
        Assert.Equal((0, 1), (quits, retries));

        Lose(stage, 3).SetCallback(() => quits++, _ => retries++);
        stage.Escape();
        stage.Run(1);
        Assert.Equal((1, 1), (quits, retries));
        Assert.False(Shows("btn_retry"));
    }

    [Fact]
    public void LossIsAppliedOnceThoughThePopupComesBack()
    {
        using var stage = At(1, 3);
        PlayerStage.AddRow(new PopupDataConfig { id = 1 });
        // This flag is static and outlives the stage, so the test sets it back at its end.
        Zo_ActFightDropContainer.IsBlueLevel = true;
        StreakCounters.Cake.Wins = 3;
        Lose(stage, 3);
        Assert.Equal(0, StreakCounters.Cake.Wins);

        // Opening the description and leaving it brings the lose popup back. Had the loss been
        // applied again, the wins kept from before it would read 0 instead of 3.
        stage.Tap("btn_describ");
        stage.Run(1);
        stage.Escape();
        stage.Run(1);
        Assert.True(Shows("btn_retry"));
        Assert.Equal(3, LevelStreak.Cake.Before.Wins);
        Zo_ActFightDropContainer.IsBlueLevel = false;
    }

    private static Zo_Popup_Lose Lose(UiStage stage, int level) =>
        stage.Open(Zo_Popup_Lose.Show(1, 1, new CF2_1 { lv = level, s = 1, t = (int)LevelGoal.Likes }, LevelKind.Main, null))!;
}
