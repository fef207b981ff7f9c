/*
 * Checks the button columns and rows at the screen's edges: which configured rows get a button, in
 * what order, how countdowns remove them, and how an overfull panel scrolls. AddButton registers a
 * small prefab together with its row, and ShowPanel builds one side's panel and lets it settle.
 * Rows must be in place before the panel is shown, or FloatPanel.RebuildAll must be called after
 * changing them. Other tests rebuild panels while hidden or in mid-animation and count callbacks
 * and listeners, to prove that replaced buttons leave nothing running.
 */
using LadleLane.Game;
using static LadleLane.Game.Enum_PopupDataConfig_FloatPosition;

namespace LadleLane.Tests;

public class SidePanelTests
{
    [Fact]
    public void ButtonsStandInTheirPanelInOrderAndGoWhenTheirCountdownEnds()
    {
        using var stage = new UiStage();
        PopupManager.Instance.PopupDataConfigs.Clear();
        var ending = AddButton("ending", Left, 3);
        ending.count_down = 1;
        // An hour's countdown begun 3595 seconds ago has five seconds left. ShowPanel uses half a
        // second of them, so the label reads 00:05, then 00:04 a second later, and the button is
        // gone after four more.
        ending.UpdateCountDownStartTime(GameCalendar.Timestamp - 3595);
        AddButton("first", Left, 1);
        // Two rows share one name, and only a single button may come of them.
        AddButton("first", Left, 2);
        AddButton("elsewhere", Right, 4);
        AddButton("unbuilt", Left, 5).resourceName = "NoSuchButton";
        var over = AddButton("over", Left, 6);
        (over.count_down, over.autoTime, over.DisplayRefreshType) = (1, true, (int)Enum_PopupDataConfig_DisplayRefreshType.每天0点刷新);
        ShowPanel(stage, "left");

        Assert.Equal(["first", "ending"], Buttons());
        Assert.Empty(UiStage.All("first/time"));
        Assert.Equal("00:05", UiStage.TextOf("ending/time"));
        stage.Run(1);
        Assert.Equal("00:04", UiStage.TextOf("ending/time"));
        stage.Run(4);
        Assert.Equal(["first"], Buttons());
    }

    [Fact]
    public void ButtonsBuiltWhileThePanelIsHiddenLeaveNoCountdownBehind()
    {
        using var stage = new UiStage();
        PopupManager.Instance.PopupDataConfigs.Clear();
        var ending = AddButton("ending", Left, 1);
        ending.count_down = 1;
        ending.UpdateCountDownStartTime(GameCalendar.Timestamp);
        var panel = ShowPanel(stage, "left");
        // ShowPanel returns the canvas, so this hides the panel together with everything above it.
        panel.SetActive(false);
        for (var rebuild = 0; rebuild < 4; rebuild++)
        {
            FloatPanel.RebuildAll();
        }

        // Each countdown left behind would ask for a rebuild of its own when the clock leaps past the end, and each
        // rebuild would leave more behind: the game froze after a jump of a year.
        var rebuilds = 0;
        // Subscribed only after the rebuilds above, so that the count holds just what the end of
        // the countdown sets off.
        ZoEventDispatcher.Instance.AddEventAction(GameEvent.EventDataChanged, _ => rebuilds++);
        Loop.Step(2 * ZoTimeSystem.SecondsPerHour);
        stage.Step(2);
        Assert.Equal(1, rebuilds);
    }

    /// <summary>
    /// The counts lie on both sides of what fits: a column holds 4 buttons but not 7, and the
    /// bottom row holds 6 but not 9.
    /// </summary>
    [Theory]
    [InlineData("left", Left, 4, false)]
    [InlineData("left", Left, 7, true)]
    [InlineData("bottom", Bottom, 6, false)]
    [InlineData("bottom", Bottom, 9, true)]
    public void OnlyAnOverfullPanelScrollsAndTheMapKeepsStillMeanwhile(
        string side, Enum_PopupDataConfig_FloatPosition position, int count, bool scrolls)
    {
        using var stage = new UiStage();
        PopupManager.Instance.PopupDataConfigs.Clear();
        for (var order = 1; order <= count; order++)
        {
            AddButton($"button{order}", position, order);
        }

        var camera = new Node().AddComponent<MapCamera>();
        ShowPanel(stage, side);
        var button = UiStage.All("button3").Single();
        var before = button.ScreenRect().Center;
        stage.Press(button);
        for (var move = 0; move < 4; move++)
        {
            // Moving diagonally drags along the panel's axis whether it is a column or a row.
            stage.MoveBy(new Vector2(15, 15));
        }

        // The camera is told of the drag even when the panel has nothing to scroll, so a press
        // that starts on a button never moves the map.
        Assert.True(camera.IsScrollDraged);
        Assert.Equal(scrolls, button.ScreenRect().Center != before);
        Assert.Equal(scrolls ? 2 : 0, UiStage.All("arrow_min").Count + UiStage.All("arrow_max").Count);
        stage.Release();
        Assert.False(camera.IsScrollDraged);
    }

    [Fact]
    public void AColumnThatScrollsEndsAcrossAPictureAndNeverAcrossALabel()
    {
        using var stage = new UiStage();
        PopupManager.Instance.PopupDataConfigs.Clear();
        for (var order = 1; order <= 9; order++)
        {
            var row = AddButton($"button{order}", Left, order);
            // A running countdown puts a time label under the button, and those labels are what
            // must not be cut.
            row.count_down = 1;
            row.UpdateCountDownStartTime(GameCalendar.Timestamp);
        }

        var panel = ShowPanel(stage, "left").GetComponentInChildren<FloatPanel>()!.Node;
        var shares = new HashSet<int>();
        // Tries 41 screen heights, since the column's end has to be fitted anew for each one.
        for (var height = 560; height <= 1200; height += 16)
        {
            Screen.Resize(1440, height);
            stage.Step(2);
            var view = panel.Find("scroll/Viewport")!.ScreenRect();
            var frame = panel.Find("frame")!.ScreenRect();
            var hint = panel.Find("arrow_max/glyph")!.ScreenRect().Center;
            var buttons = Scene.FindComponents<FloatItem>().Select(item => item.Node.ScreenRect()).ToList();

            // The words under every button are shown whole or not at all, and the first button cut off shows enough of
            // its picture to say that more lie below.
            foreach (var label in UiStage.All("time").Select(node => node.ScreenRect()))
                Assert.True(label.YMin >= view.YMin - 0.5f || label.YMax <= view.YMin + 0.5f, $"a label is cut at a height of {height}");
            // Y grows upward, so the cut button is the one whose bottom lies below the viewport's
            // lower edge and whose top lies above it. Half a pixel is allowed for rounding.
            var cut = Assert.Single(buttons, button => button.YMin < view.YMin - 0.5f && button.YMax > view.YMin + 0.5f);
            // The part of the button above the edge: with its top at 100, the edge at 60 and a
            // height of 80, half is shown.
            var shown = (cut.YMax - view.YMin) / cut.Height;
            Assert.InRange(shown, 0.19f, 0.66f);
            // Sorts the shares into steps of a twentieth, so 0.5 becomes 10. More than three
            // different steps prove that the heights really moved the cut.
            shares.Add((int)(shown * 20));

            // The frame ends just below the viewport, and the lower hint stands on its rim.
            Assert.InRange(view.YMin - frame.YMin, 4, 40);
            Assert.InRange(hint.Y, frame.YMin - 12, view.YMin + 4);
        }

        Assert.True(shares.Count > 3, "the heights tried left the column's end in the same place");
    }

    [Fact]
    public void AScrollHintIsABareChevronThatHoldsItsPlace()
    {
        using var stage = new UiStage();
        PopupManager.Instance.PopupDataConfigs.Clear();
        for (var order = 1; order <= 7; order++)
        {
            AddButton($"button{order}", Left, order);
        }

        ShowPanel(stage, "left");
        var hint = UiStage.All("arrow_max").Single();

        // A hint takes no tap, so it shows no button's disc under its glyph and does not bob like one.
        var picture = Assert.Single(hint.GetComponentsInChildren<Image>());
        Assert.Equal("scroll_hint", Path.GetFileNameWithoutExtension(picture.Sprite!.Address));
        Assert.Null(PointerEvents.GetHandler<IPointerClickHandler>(picture.Node));
        var before = picture.Node.ScreenRect();
        // Samples the hint over 1.2 seconds and compares exactly, so even a slight bob would fail.
        for (var step = 0; step < 6; step++)
        {
            stage.Run(0.2);
            Assert.Equal(before, picture.Node.ScreenRect());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACollectAnimationCallsBackOnceEvenIfTheButtonIsRebuilt(bool isRebuilt)
    {
        using var stage = new UiStage();
        PopupManager.Instance.PopupDataConfigs.Clear();
        AddButton("collector", Left, 1, nameof(CollectingButton));
        ShowPanel(stage, "left");
        var calls = 0;
        Scene.FindComponent<CollectingButton>()!.CheckCollectionAnimation(() => calls++);
        stage.Run(0.3);
        Assert.Equal(0, calls);
        if (isRebuilt)
        {
            // Replaces the button in mid-animation. Its caller still waits for the callback, which
            // must come once and not be lost with the button.
            FloatPanel.RebuildAll();
        }

        stage.Run(2);
        // A rebuild after the animation has ended must not call back a second time.
        FloatPanel.RebuildAll();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void TheBestUnboughtStarterDiscountIsShownAndFollowsTheLanguage()
    {
        using var stage = new UiStage();
        var small = AddStarterPack();
        // The larger discount is already bought, so the button must pass it over and show the 30 %
        // one.
        PlayerStage.AddRow(new ShopDataConfig { id = 2, product_id_internal = "com.brovella.starterpack.999", discount = 60 }).Purchase();
        ShowPanel(stage, "right");
        Assert.Equal("-30%", UiStage.TextOf("discount/txt"));

        ZoLanguageManager.Instance.SetLanguage("zhcn", null);
        stage.Run(0.5);
        // The Chinese label gives what is left to pay, in tenths: 30 % off leaves 7. It changes
        // without a rebuild, because the button listens for the language.
        Assert.Equal("7折", UiStage.TextOf("discount/txt"));
        small.Purchase();
        FloatPanel.RebuildAll();
        Assert.Empty(Buttons());
    }

    [Fact]
    public void DiscountButtonsBuiltWhileThePanelIsHiddenStopListeningOnceTakenAway()
    {
        using var stage = new UiStage();
        AddStarterPack();
        var panel = ShowPanel(stage, "right");
        // Taken with one button alive, so the same number at the end means that each replaced
        // button has unsubscribed.
        var listeners = ZoLanguageManager.Instance.Delegate?.GetInvocationList().Length;
        panel.SetActive(false);
        FloatPanel.RebuildAll();
        FloatPanel.RebuildAll();
        panel.SetActive(true);
        FloatPanel.RebuildAll();

        ZoLanguageManager.Instance.SetLanguage("zhcn", null);
        stage.Run(0.5);
        Assert.Equal(listeners, ZoLanguageManager.Instance.Delegate?.GetInvocationList().Length);
        Assert.Equal("7折", UiStage.TextOf("discount/txt"));
        Assert.Empty(stage.Errors);
    }

    private static PopupDataConfig AddButton(string name, Enum_PopupDataConfig_FloatPosition position, int order, string type = "FloatItem")
    {
        // The type becomes the component's tag in the prefab, which is how a test puts in its own
        // button class.
        Assets.Content.Add($"ui_float/prefab/items/{name}.xml", $"""<Node use="kit/side-button" collect="icons/dish"><{type}/></Node>""");
        return PlayerStage.AddRow(new PopupDataConfig
        {
            id = order, priority = 100 - order, resourceName = name, FloatPosition = (int)position, FloatPriority = order,
        });
    }

    /// <summary>The starter pack's button on the right, for a product at 30 % off, which is returned.</summary>
    private static ShopDataConfig AddStarterPack()
    {
        PopupManager.Instance.PopupDataConfigs.Clear();
        // The shipped products go too, or one of their discounts could be the best one. The row
        // names no product, so the button has to find it among the shop's rows.
        ConfigTable.Rows<ShopDataConfig>().Clear();
        PlayerStage.AddRow(new PopupDataConfig { id = 1, priority = 1, resourceName = ScheduleName.StarterPack, FloatPosition = (int)Right });
        return PlayerStage.AddRow(new ShopDataConfig { id = 1, product_id_internal = "com.brovella.starterpack.499", discount = 30 });
    }

    private static Node ShowPanel(UiStage stage, string side)
    {
        var canvas = stage.Canvas($"""<Node use="ui_float/prefab/float_panel_{side}"/>""");
        canvas.GetComponentInChildren<FloatPanel>()!.Show();
        stage.Run(0.5);
        return canvas;
    }

    /// <summary>
    /// The names come in the order in which the scene search meets the buttons, and the ordering
    /// test relies on that.
    /// </summary>
    private static IEnumerable<string> Buttons() => Scene.FindComponents<FloatItem>().Select(item => item.Name);

    /// <summary>
    /// Makes the inherited collect animation reachable through the interface, so that a test can
    /// start it with its own callback.
    /// </summary>
    public sealed class CollectingButton : FloatItem, FloatItemCollectAnimationInterface
    {
        public void CheckCollectionAnimation(Action complete) => PlayCollectAnimation(complete);
    }

    private sealed class MapCamera : Component, IScrollAwareCamera
    {
        /// <summary>
        /// Set from outside during a drag on a panel; the tests only read it.
        /// </summary>
        public bool IsScrollDraged { get; set; }
    }
}
