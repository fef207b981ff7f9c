/*
 * Checks what happens between opening a level and being able to play it: the target banner, its
 * icons flying to the top bar, the story, the pause button and the layout. Open leaves the level
 * before its start, so tests can watch the banner or story, while Play takes it into the game.
 * Manager.EnableTouch turning true marks the moment play begins, and FightState stays at Init
 * until then. What the player sees is read through node paths, with Pause and TopBar as shared
 * prefixes.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class LevelOpeningTests
{
    private const string Pause = "fight_ui/btn_pause/ani/btn_pause";
    private const string TopBar = "fight_ui/topbar/ani/";

    /// <summary>
    /// Of the levels tried, the banner is first seen at level 5, but the pause button already at
    /// the second star of level 2.
    /// </summary>
    [Theory]
    [InlineData(2, 1, false, false)]
    [InlineData(2, 2, false, true)]
    [InlineData(4, 1, false, true)]
    [InlineData(5, 1, true, true)]
    public void TheFirstLevelsGoWithoutBannerAndPauseButton(int level, int star, bool banner, bool pause)
    {
        using var stage = new CafeStage();
        stage.Open(level, star);
        Assert.Equal(banner, stage.Shows("TargetBar"));

        stage.Until(() => stage.Manager.EnableTouch);
        stage.Run(1);
        Assert.Equal(pause, stage.Shows(Pause));
        Assert.True(stage.Shows(TopBar + "mode/text") && stage.Shows(TopBar + "ProgressBarG/num_text"));
        Assert.Empty(stage.Errors);
    }

    [Theory]
    [InlineData(0, 0.08)]
    [InlineData(2, 0.3)]
    public void PlayStartsWhenTheBannersLastIconLands(int condition, double lastDeparture)
    {
        using var stage = new CafeStage();
        stage.Open(change: row => row.lc = condition);
        Assert.Equal("60", stage.TextAt("TargetBar/main/content_bg/LimitsGroup/mode/text"));
        Assert.Equal(condition != 0, stage.Shows("TargetBar/main/content_bg/LimitsGroup/condition"));

        stage.Until(() => !stage.Shows("TargetBar"));
        string last = TopBar + (condition == 0 ? "ProgressBarG/iconAni/target_icon" : "condition_icon");
        // Counted from the banner's disappearance. The last icon leaves after 0.08 or 0.3 seconds
        // and flies for about a third of a second, so it shows in the top bar after 0.38 to 0.47
        // or 0.6 to 0.69 seconds.
        Assert.InRange(stage.Until(() => stage.Shows(last)) - lastDeparture, 0.3, 0.39);
        // The landing itself does not start play; touch follows within 0.15 seconds.
        Assert.Equal(Zo_FightState.Init, stage.Manager.FightState);
        Assert.InRange(stage.Until(() => stage.Manager.EnableTouch), 0, 0.15);
    }

    [Fact]
    public void ATapSendsTheBannerAwayOnlyOnceItHasArrived()
    {
        using var stage = new CafeStage();
        stage.Open();
        stage.Tap(stage.At("TargetBar/BtnBG"));
        stage.Run(1);
        stage.Tap(stage.At("TargetBar/BtnBG"));
        // Had the first tap counted, the banner would have been gone before the second and this
        // wait would be close to zero, below the 0.1 limit.
        Assert.InRange(stage.Until(() => !stage.Shows("TargetBar")), 0.1, 0.4);
    }

    [Fact]
    public void AStoryHoldsTheLevelAndShowsALineForEachTap()
    {
        using var stage = new CafeStage();
        stage.Open(level: 8, star: 1);
        stage.Until(() => Zo_FightStory.Enable);
        var lines = stage.At("Story/Content/Scroll/Viewport/Content");
        List<float> heights = [];
        for (int shown = 1; shown <= 3; shown++)
        {
            stage.Run(0.5);
            Assert.Equal(shown, lines.ChildCount);
            // Taken before the tap that brings the next line, so each height belongs to the number
            // of lines just counted.
            heights.Add(lines.Size.Y);
            stage.Tap(lines.Parent!);
        }

        // The lines, then the button below the last of them; the content grows to hold them, or fills the 700-high view.
        heights.Add(lines.Size.Y);
        Assert.Equal([700, 700, 760, 890], heights);
        Assert.Equal(
            [new(-50, -100), new(50, -290), new(-50, -480), new(0, -812.5f)], lines.Children.Select(line => line.AnchoredPosition));
        // Waiting does not start the level: with the lines read, it still holds until the button
        // is tapped.
        stage.Run(1.5);
        Assert.Equal(Zo_FightState.Init, stage.Manager.FightState);

        var button = stage.At("Story/Content/Scroll/Viewport/Content/btn_com/btn");
        // The content is 890 high in a 700-high view, so the button is on screen only if the list
        // has scrolled down to it.
        Assert.True(button.ScreenRect().YMin >= 0);
        stage.Tap(button);
        stage.Until(() => stage.Manager.EnableTouch);
        Assert.False(Zo_FightStory.Enable);
    }

    [Fact]
    public void ALevelHasTheFirstDialogueThatNamesIt()
    {
        // Rows with one id form a dialogue, and the level may stand on its first row alone: b
        // belongs to a through id 1. The row with id 2 names the same level but comes later, and
        // the row with id 0 yields no dialogue.
        var table = CD2_2.Helper.Parse("""
            {"data":[{"id":0,"sl":"1_1_1"},{"id":1,"sl":"1_1_2","sid":"a"},{"id":1,"sid":"b"},{"id":2,"sl":"1_1_2","sid":"c"}]}
            """);
        Assert.Null(table.GetConfig(1, 1, 1));
        Assert.Equal(["a", "b"], table.GetConfig(1, 1, 2)!.Select(line => line.sid));
    }

    [Fact]
    public void ThePauseButtonIsDeadOnceTheLevelIsDecided()
    {
        using var stage = new CafeStage();
        stage.Play();
        stage.Run(1);
        stage.Tap(stage.At(Pause));
        Assert.Equal(Zo_FightState.Pause, stage.Manager.FightState);
        stage.Run(0.5);
        ZoUIDialogManager.OnCloseAllDialog();
        stage.Until(() => stage.Manager.EnableTouch);

        // Decides the level without playing it. The tap that follows must leave the state at
        // WaitEnd instead of turning it to Pause.
        stage.Manager.OnGMTriggerWin();
        stage.Tap(stage.At(Pause));
        Assert.Equal(Zo_FightState.WaitEnd, stage.Manager.FightState);
    }

    [Theory]
    [InlineData(1024, 768, 1.1f)]
    [InlineData(1280, 720, 0.95f)]
    [InlineData(1680, 720, 0.95f)]
    public void EveryWindowShapeKeepsTheControlsInViewAndApart(int width, int height, float bubbleScale)
    {
        using var stage = new CafeStage();
        // Comes before Play so that the level is laid out for this window: 4:3 gives the larger
        // bubbles, the two wider shapes the smaller.
        Screen.Resize(width, height);
        stage.UnlockItems();
        stage.Play(level: 11, star: 1);
        stage.Run(1);

        Assert.Equal(bubbleScale, stage.At("fight_ui/OrderList/Order01").LocalScale.X);
        var (pause, candy) = (stage.At(Pause).ScreenRect(), stage.At("fight_ui/props_line/ani/props1/props").ScreenRect());
        // Screen y grows upwards, so the last part puts the whole item button below the pause
        // button.
        Assert.True(pause.XMax < width && pause.YMax < height && candy.XMax < width && candy.YMax < pause.YMin);

        // These customers were placed before the level's first frame.
        var customer = stage.Rules.m_CustomerListInFight[0];
        // The bubble's parent must stand beside its customer, off by the configured distance, even
        // though the customer came before the layout's first frame.
        Assert.Equal(customer.m_CustomerObject!.Node.Position.X + Zo_FightManager.CustomerScaleConfig.OrderOffX,
            customer.m_Order!.Node.Parent!.Position.X, 0.01f);
    }
}
