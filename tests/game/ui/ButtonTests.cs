/*
 * Binds methods that carry touch attributes to the nodes of a small canvas, feeds presses and
 * checks which methods ran. Each handler adds a word to a list, and Take returns the words in
 * order and empties the list, so each check covers what happened since the one before. The tests
 * of declarations bind classes with missing nodes, unusable methods or repeated attributes, and
 * read the stage's warnings and errors instead. A view builds its canvas on the stage it is given,
 * so the stage comes first.
 */
using LadleLane.Game;

namespace LadleLane.Tests;

public class ButtonTests
{
    private const string Buttons = """
        <Node name="area" use="kit/hit" size="900 200">
          <Node name="plain" use="kit/hit" at="-300 0" scale="2"/>
          <Node name="other" use="kit/hit"/><Node name="quick" use="kit/hit" at="300 0"/>
        </Node>
        """;

    [Fact]
    public void APressGrowsTheButtonAndOnlyAReleaseOnItIsATap()
    {
        using var stage = new UiStage();
        var view = new View(stage);
        stage.Press(view.Plain);
        stage.Run(0.1);
        // The button is authored at scale 2, so growth is relative: a tenth more than its own
        // scale makes 2.2.
        Assert.Equal(2.2f, view.Plain.LocalScale.X, 0.001f);
        stage.Release();
        // The mask hears the press, and on the release the touch-up handler runs before the tap.
        Assert.Equal("mask up plain", view.Take());

        // Long enough for the next press not to be refused for following the first tap too
        // closely.
        stage.Run(0.3);
        stage.Press(view.Plain);
        stage.MoveBy(new Vector2(0, 250));
        stage.Release();
        stage.Run(0.1);
        // Let go away from the button, the press gives neither an up nor a tap, and the button
        // returns to its own scale.
        Assert.Equal("mask", view.Take());
        Assert.Equal(2f, view.Plain.LocalScale.X, 0.001f);
    }

    [Theory]
    [InlineData("other", 0.1, "mask")]
    [InlineData("quick", 0.1, "mask quick")]
    [InlineData("other", 0.25, "mask other")]
    public void ATapSoonAfterAnotherIsRefusedUnlessTheButtonIsQuick(string second, double pause, string expected)
    {
        using var stage = new UiStage();
        var view = new View(stage);
        stage.Click(view.Plain.ScreenRect().Center);
        stage.Run(pause);
        // Drops the words of the first tap, so that the expected text covers the second one alone.
        view.Take();
        stage.Tap(second);
        Assert.Equal(expected, view.Take());
    }

    [Fact]
    public void HoldingRepeatsAndASecondPressIsADoubleTap()
    {
        using var stage = new UiStage();
        var view = new View(stage);
        var quick = UiStage.All("quick").Single();
        stage.Press(quick);
        stage.Run(1.2);
        stage.Release();
        // Holding for 1.2 seconds makes two long touches, and the release after them still counts
        // as a tap.
        Assert.Equal("mask long long quick", view.Take());

        for (var press = 0; press < 3; press++)
        {
            stage.Click(quick.ScreenRect().Center);
            stage.Run(0.1);
        }

        // The double touch is heard on the second press, ahead of that press's own tap. The third
        // press starts a new count and does not pair with the second.
        Assert.Equal("mask quick mask double quick mask quick", view.Take());
    }

    [Fact]
    public void OneFingerHoldsThePressUntilItsButtonIsSwitchedOff()
    {
        using var stage = new UiStage();
        var view = new View(stage);
        var other = UiStage.All("other").Single().ScreenRect().Center;
        Input.FeedTouch(0, view.Plain.ScreenRect().Center, TouchPhase.Began);
        stage.Run(0.3);
        TouchOther();
        // Both presses reach the mask, but the second finger's tap on the other button is lost
        // while the first finger holds its press.
        Assert.Equal("mask mask", view.Take());

        // Switching the button off while it is held has to free the press, or the second finger
        // would stay shut out for good.
        view.Plain.GetComponent<ZoUIButton>()!.SetEnable(false);
        Input.FeedTouch(0, view.Plain.ScreenRect().Center, TouchPhase.Ended);
        stage.Run(0.3);
        view.Take();
        TouchOther();
        Assert.Equal("mask other", view.Take());

        // Begins and ends the second finger's touch with no frame between, then gives the stage
        // three frames to handle it.
        void TouchOther()
        {
            Input.FeedTouch(1, other, TouchPhase.Began);
            Input.FeedTouch(1, other, TouchPhase.Ended);
            stage.Step(3);
        }
    }

    [Theory]
    [InlineData("down", "cover-down")]
    [InlineData("held", "")]
    [InlineData("tap", "cover")]
    public void APressBegunOnACoverNeverTapsWhatLiesBeneathOnceTheCoverGoes(string goesOn, string heard)
    {
        using var stage = new UiStage();
        var view = new Covered(stage, goesOn);
        stage.Press(view.Cover.Node);
        // In the other two cases the cover's own handler takes it away, at the press or at the
        // tap.
        if (goesOn == "held")
        {
            view.Cover.Node.Parent!.SetActive(false);
        }

        stage.Step();
        stage.Release();
        stage.Run(0.3);
        Assert.False(view.Cover.Node.ActiveInHierarchy);
        Assert.Equal(heard, view.Take());

        // A fresh press does reach the button, so its silence before was due to where the first
        // press began.
        stage.Tap("beneath");
        Assert.Equal("beneath", view.Take());
    }

    [Fact]
    public void ASelectButtonReportsTapsButNotWhatCodeSets()
    {
        using var stage = new UiStage();
        var button = stage.Canvas("""<Node name="pick" use="kit/hit"><ZoUISelectButtonDefault selectColor="#f00"/></Node>""")
            .GetComponentInChildren<ZoUISelectButtonDefault>()!;
        List<bool> reports = [];
        button.SetSelectedChangedHandle(reports.Add);
        stage.Tap("pick");
        Assert.Equal(Color.Parse("#f00"), button.GetComponent<Image>()!.Color);
        button.Select = false;
        // Only the tap is reported; the change made from code leaves no false in the list.
        Assert.Equal([true], reports);
    }

    [Fact]
    public void BadDeclarationsAreReportedAndTheRestIsBound()
    {
        using var stage = new UiStage();
        var root = stage.Canvas(Buttons);
        var faulty = new Faulty { Preset = root };
        ZoGame.BindNodeAndEvent(faulty, root);
        // Preset is declared for the area but was filled before the binding, and a field that
        // already has a value keeps it.
        Assert.Same(root, faulty.Preset);
        Assert.Same(root.Find("area"), faulty.Added.Node);
        // Once in the pass over UI declarations, once in the pass over all object declarations.
        Assert.Collection(
            stage.Warnings,
            warning => Assert.EndsWith("[_missing] 未找到节点:nowhere", warning),
            warning => Assert.EndsWith("[_missing] 未找到节点:nowhere", warning),
            warning => Assert.EndsWith("Method:NeedsArgument,不能带参数！", warning));

        stage.Tap("other");
        // The message alone is the line; where the handler failed is the line's stack.
        var error = Assert.Single(stage.Errors);
        stage.Errors.Clear();
        Assert.Equal($"[ZoUIButtonAttribute:area/other][{typeof(Faulty)}], Error:burnt 3", error);
        Assert.Contains(nameof(Faulty.Throws), Assert.Single(stage.ErrorStacks));
    }

    [Fact]
    public void AnInheritedDeclarationIsVisitedAgainForEachClassThatSeesIt()
    {
        using var stage = new UiStage();
        var root = stage.Canvas(Buttons);
        var view = new MissingBelow();
        ZoUIObject.BindNode(view, root);
        string Missing(string field) => $"ZoUIObject [{typeof(MissingBelow)}]->[{field}] 未找到节点:nowhere";

        // Two passes; the base's visible field comes for the base and again for the class below, its private one only once.
        Assert.Equal(
            [Missing("Shared"), Missing("_ownOfBase"), Missing("Shared"), Missing("Shared"), Missing("_ownOfBase"), Missing("Shared")],
            stage.Warnings);
        // The fields without a node do not stop the rest from being bound.
        Assert.Same(root.Find("area"), view.Area);
    }

    [Fact]
    public void EachDeclarationOfAMethodBindsAndOneThatNeedsArgumentsIsReportedOnce()
    {
        using var stage = new UiStage();
        var root = stage.Canvas(Buttons);
        var buttons = ZoUIButton.BindEvents(new Doubled(), root);

        // The refused method yields no button, so quick appears once, through OnTap, although both
        // methods name it.
        Assert.Equal([root.Find("area/plain"), root.Find("area/quick")], buttons.Select(button => button.Node));
        Assert.Equal([$"{typeof(Doubled)} Method:NeedsArgument,不能带参数！"], stage.Warnings);
    }

    private class ViewBase
    {
        protected List<string> Heard { get; } = [];

        /// <summary>
        /// Private in the base class, so a view hears the mask only if the binding also looks
        /// through the classes above it.
        /// </summary>
        [ZoUITouchMask("area")]
        private void OnMask() => Heard.Add("mask");
    }

    private sealed class View : ViewBase
    {
        [ZoUIObject("area/plain")] public Node Plain = null!;

        public View(UiStage stage)
        {
            var root = stage.Canvas(Buttons);
            ZoGame.BindNodeAndEvent(this, root);
            ZoUITouchMask.BindEvents(this, root);
        }

        public string Take()
        {
            var heard = string.Join(' ', Heard);
            Heard.Clear();
            return heard;
        }

        [ZoUIButton("area/plain")] private void OnPlain() => Heard.Add("plain");

        [ZoUITouchUp("area/plain")] private void OnUp() => Heard.Add("up");

        [ZoUIButton("area/other")] private void OnOther() => Heard.Add("other");

        /// <summary>
        /// With the quick flag a tap is accepted 0.1 seconds after another, where an ordinary
        /// button refuses it.
        /// </summary>
        [ZoUIButton("area/quick", quick: true)] private void OnQuick() => Heard.Add("quick");

        [ZoUILongTouch("area/quick")] private void OnLong() => Heard.Add("long");

        [ZoUIDoubleTouch("area/quick")] private void OnDouble() => Heard.Add("double");
    }

    /// <summary>A button beneath a full-screen cover that goes away when it is pressed, when it is tapped, or from code.</summary>
    private sealed class Covered
    {
        private readonly List<string> _heard = [];
        /// <summary>
        /// The phase in which the cover goes. The value held matches no handler, which leaves it to
        /// the test to hide the cover.
        /// </summary>
        private readonly string _goesOn;

        public Covered(UiStage stage, string goesOn)
        {
            _goesOn = goesOn;
            ZoGame.BindNodeAndEvent(this, stage.Canvas("""<Node name="beneath" use="kit/hit" size="400 400"/>"""));
            var top = stage.Build("""<Node layer="UI"><Canvas sortingOrder="20"/><Node name="cover" use="kit/hit" stretch="0"/></Node>""");
            // The same object is bound to two trees, each without the other's node. Optional on
            // every declaration keeps those misses out of the warnings.
            ZoGame.BindNodeAndEvent(this, top);
            Cover = top.Find("cover")!.GetComponent<ZoUIButton>()!;
        }

        public ZoUIButton Cover { get; }

        public string Take()
        {
            var heard = string.Join(' ', _heard);
            _heard.Clear();
            return heard;
        }

        [ZoUIButton("beneath", Optional = true)] private void OnBeneath() => _heard.Add("beneath");

        [ZoUIButton("cover", Optional = true)] private void OnCover() => Go("tap", "cover");

        [ZoUITouchDown("cover", Optional = true)] private void OnCoverDown() => Go("down", "cover-down");

        /// <summary>
        /// Does nothing outside the chosen phase, so a cover that goes at the tap leaves no word
        /// for the press. Hiding the parent takes the whole upper canvas away.
        /// </summary>
        private void Go(string phase, string heard)
        {
            if (phase == _goesOn)
            {
                _heard.Add(heard);
                Cover.Node.Parent!.SetActive(false);
            }
        }
    }

    private class MissingAbove
    {
        [ZoUIObject("nowhere")] public Node? Shared = null;
        [ZoUIObject("nowhere")] private Node? _ownOfBase = null;

        public Node? OwnOfBase => _ownOfBase;
    }

    private sealed class MissingBelow : MissingAbove
    {
        [ZoObject("area")] public Node? Area = null;
    }

    /// <summary>Methods that carry two declarations of one kind each.</summary>
    private sealed class Doubled
    {
        [ZoUIButton("area/plain")]
        [ZoUIButton("area/quick")]
        private void OnTap()
        {
        }

        [ZoUIButton("area/other")]
        [ZoUIButton("area/quick")]
        private void NeedsArgument(int count) => _ = count;
    }

    private sealed class Faulty
    {
        [ZoUIObject("nowhere")] public Node? _missing = null;
        /// <summary>
        /// Its node is missing too, but as an optional one it adds nothing to the expected
        /// warnings.
        /// </summary>
        [ZoUIObject("nowhere", Optional = true)] public Node? Spare = null;
        [ZoUIObject("area")] public Node? Preset;
        [ZoUIObject("area")] public CanvasGroup Added = null!;

        /// <summary>
        /// The parameter has no default, so the method is refused with a warning at binding.
        /// </summary>
        [ZoUIButton("area/plain")] private void NeedsArgument(int count) => Preset = null;

        /// <summary>
        /// A parameter with a default does not prevent binding: the handler runs with 3, which the
        /// message "burnt 3" shows.
        /// </summary>
        [ZoUIButton("area/other")] public void Throws(int count = 3) => throw new InvalidOperationException($"burnt {count}");
    }
}
