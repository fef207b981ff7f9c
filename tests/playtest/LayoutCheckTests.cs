using LadleLane.Game;
using LadleLane.Playtest;

namespace LadleLane.Tests;

public class LayoutCheckTests
{
    private static readonly Rect _whole = new(0, 0, 1440, 720);

    [Theory]
    [InlineData("crowded texts", "overlap")]
    [InlineData("badge over a text", "")]
    [InlineData("picture over a text", "is covered by")]
    [InlineData("text in the hole of a ring", "")]
    [InlineData("text under the band of a ring", "is covered by")]
    [InlineData("text off the screen", "cut off by the screen")]
    [InlineData("text cut by its frame", "cut off by")]
    [InlineData("kitchen device past the screen's edge", "/3020_1/picture is cut off by the screen")]
    [InlineData("kitchen device whose box alone reaches past the screen's edge", "")]
    [InlineData("worktop past the screen's edge", "")]
    [InlineData("scrolled text cut by the viewport", "")]
    [InlineData("figure beside a dialog over a button beneath", "beneath the dialog is covered by")]
    [InlineData("figure beside a page over a button beneath", "")]
    [InlineData("figure beside a dialog over a button beneath a page", "")]
    [InlineData("guide over a text beneath her veil", "is covered by")]
    [InlineData("picture over a sliver that a viewport leaves of a row", "")]
    [InlineData("star over its own level's number", "")]
    [InlineData("star over the next level's number", "is covered by")]
    [InlineData("toast over the map", "")]
    [InlineData("toast over a dialog's body", "")]
    [InlineData("toast over a dialog's title", "is covered by")]
    [InlineData("toast over a tab", "is covered by")]
    [InlineData("toast over a title's ribbon", "is covered by")]
    [InlineData("panel over a marker of a dragged map", "")]
    [InlineData("panel over a kitchen's sign on a map where the game put the camera", "is covered by")]
    [InlineData("map that fills the window", "")]
    [InlineData("map that stops short of the window's top and foot", "the map leaves 1440 px of the window's top edge bare, in a band 60 px deep")]
    [InlineData("map that stops short of the window's side", "the map leaves 720 px of the window's right edge bare, in a band 100 px deep")]
    [InlineData("map that stops short of the window under a page", "")]
    [InlineData("button over a figure of a room", "screen/table of the map is under")]
    [InlineData("button beside a figure of a room", "")]
    [InlineData("button over a figure of the world map", "")]
    [InlineData("button over the backdrop of a room", "")]
    [InlineData("side column over a marker at an edge that its map scrolls past", "")]
    [InlineData("side column over a figure at an edge that its room does not scroll past", "screen/chef of the map is under screen/column")]
    [InlineData("figure cut by an edge that its room does not scroll past", "screen/plant is cut off by the window's left edge")]
    [InlineData("figure cut by an edge that its map scrolls past", "")]
    [InlineData("figure whose box alone reaches past an edge that its room does not scroll past", "")]
    [InlineData("garland wider than the window along a room's wall", "")]
    [InlineData("banner under a side column", "screen/title/ribbon is under screen/column")]
    [InlineData("banner beside a side column", "")]
    public void FindsTheFaultsOfAScreenAndLetsDeclaredAndHiddenOnesBe(string screen, string expected)
    {
        using var stage = new Stage();
        var faults = LayoutCheck.Faults([.. Screens()[screen].Select((piece, order) => piece with { Order = order })]);
        AssertFaults(faults, expected, fault => fault.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void JudgesATurnedPictureByWhereItIsPainted()
    {
        using var stage = new DrawingStage();
        stage.Picture("half", """viewBox="0 0 100 100" """, """<rect width="100" height="50" fill="#fff"/>""");
        // Turned upside down, the painted top half lies over the lower text and leaves the upper one bare.
        stage.OnCanvas("""
            <Node name="upper" size="160 50" at="0 100"><Text value="Goal" fontSize="40"/></Node>
            <Node name="lower" size="160 50" at="0 -100"><Text value="Goal" fontSize="40"/></Node>
            <Node name="half" image="t/half" size="400" rotation="180"/>
            """);
        stage.Step();

        var covered = LayoutCheck.Faults().Where(fault => fault.Contains("is covered by", StringComparison.Ordinal)).ToList();
        Assert.Contains(covered, fault => fault.Contains("/lower ", StringComparison.Ordinal));
        Assert.DoesNotContain(covered, fault => fault.Contains("/upper ", StringComparison.Ordinal));
    }

    /// <summary>
    /// A text as the game filled it in, at the width of its box, and every fault of the screen. A line ended inside a word
    /// is a fault, named with the lines: a Chinese compound split, a Japanese noun parted from its particle or a Korean word
    /// broken where no space is, as a box too narrow for the word leaves them. Laid out right they pass: the Chinese text
    /// wider, the Japanese one ended between phrases by the layout, the Korean one ended at its spaces.
    /// </summary>
    [Theory]
    [InlineData("首次挑战即通过2个关卡", 130, true, "首次挑战即通 / 过2个关卡", true)]
    [InlineData("首次挑战即通过2个关卡", 150, true, "首次挑战即通过 / 2个关卡", false)]
    [InlineData("お店にはたくさんのお客さん", 90, false, "お店には / たくさん / の / お客さん", true)]
    [InlineData("お店にはたくさんのお客さん", 130, true, "お店には / たくさんの / お客さん", false)]
    [InlineData("첫 도전에 레벨 2번 이기기", 50, false, "첫 / 도전 / 에 / 레벨 / 2번 / 이기 / 기", true)]
    [InlineData("첫 도전에 레벨 2번 이기기", 110, true, "첫 도전에 / 레벨 2번 / 이기기", false)]
    public void FindsAShownTextThatBreaksInsideAWord(string words, int width, bool shrinks, string lines, bool faulted)
    {
        using var stage = new DrawingStage();
        var root = stage.OnCanvas($"""<Node name="words" size="{width} 200"><Text value="{words}" fontSize="20" shrink="{shrinks}"/></Node>""");
        stage.Step();

        Assert.Equal(faulted ? [$"{root.Path}/words \"{words}\" breaks inside a word: {lines}"] : [], LayoutCheck.Faults());
        Assert.Equal(lines, string.Join(" / ", root.Find("words")!.GetComponent<Text>()!.LineTexts));
    }

    /// <summary>
    /// A film is judged where the picture that shows it puts it. At 4:3 that picture, wider than the window, is cut at its
    /// sides: a caption's pill that reaches past them is cut off even while its words show whole, as is one that reaches
    /// past the film's own frame, there or at the picture's foot, and a button of the screen over the caption covers it.
    /// The film's scenery, with a sign that a figure of the scene stands before, is let be.
    /// </summary>
    [Theory]
    [InlineData("0 -200", 470, "")]
    [InlineData("300 -200", 470, "FilmSet/Frame/film(Clone)/caption is cut off by the screen")]
    [InlineData("330 -200", 470, "FilmSet/Frame/film(Clone)/caption is cut off by the screen")]
    [InlineData("0 -330", 470, "FilmSet/Frame/film(Clone)/caption is cut off by screen(Clone)/shown")]
    [InlineData("0 -200", -210, "FilmSet/Frame/film(Clone)/caption/words \"Morning\" is covered by")]
    public void JudgesAFilmsCaptionsWhereItsPictureShowsThem(string pillAt, float buttonAt, string expected)
    {
        using var stage = new DrawingStage();
        Screen.Resize(1024, 768);
        Assets.Content.Add("t/film.xml", $"""
            <Node size="1440 720">
              <Node name="lane" image="t/square" size="1600 800"><Node name="sign" size="200 40" at="0 100"><Text value="Cafe" fontSize="30"/></Node></Node>
              <Node name="guest" image="t/square" size="200 200" at="0 100"/>
              <Node name="caption" image="t/square" size="800 96" at="{pillAt}"><Node name="words" size="760 80"><Text value="Morning" fontSize="40"/></Node></Node>
            </Node>
            """);
        var root = stage.Build($"""
            <Node name="screen"><Canvas/><CanvasScaler/>
              <Node name="shown" size="1510 755"><RawImage/></Node>
              <Node name="skip" image="t/square" size="200 60" at="0 {buttonAt}"><Button/></Node>
              <FilmPlayer film="@t/film"/>
            </Node>
            """);
        var player = root.GetComponent<FilmPlayer>()!;
        root.Find("shown")!.GetComponent<RawImage>()!.Texture = player.Target;
        player.Play();
        stage.Step(2);

        var faults = LayoutCheck.Faults();
        if (expected == "")
            Assert.Empty(faults);
        else
            Assert.Contains(faults, fault => fault.StartsWith(expected, StringComparison.Ordinal));
        Assert.DoesNotContain(faults, fault => fault.Contains("/lane", StringComparison.Ordinal));
    }

    /// <summary>
    /// A figure that a picture draws from its pieces, such as a stage's speaker, is judged where it is painted: a button over
    /// part of it covers it, one beside it does not, and one that hides it whole leaves nothing of it to be seen.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 80, 60, "the speaker 1 drawn in ")]
    [InlineData(-100, 0, 80, 60, "")]
    [InlineData(100, 0, 100, 140, "")]
    public void JudgesAFigureThatAPictureDrawsWhereItIsPainted(float x, float y, float width, float height, string expected)
    {
        using var stage = new DrawingStage();
        stage.Picture("stage", """width="400" height="200" viewBox="0 0 400 200" """,
            """<defs><g id="speaker" data-figure="true"><rect x="-40" y="-60" width="80" height="120" fill="#333"/></g></defs><use href="#speaker" transform="translate(300 100)"/>""");
        stage.OnCanvas($"""
            <Node name="stage" image="t/stage" size="400 200"/>
            <Node name="btn" image="t/square" size="{width} {height}" at="{x} {y}"><Button/></Node>
            """);
        stage.Step();

        var faults = LayoutCheck.Faults().Where(fault => fault.Contains("drawn in", StringComparison.Ordinal)).ToList();
        AssertFaults(faults, expected, fault => fault.StartsWith(expected, StringComparison.Ordinal) && fault.EndsWith("/btn", StringComparison.Ordinal));
    }

    /// <summary>
    /// Two cards of a dialog, a booster's offer beside the window and an event's card: the later may not paint over the
    /// other, while a card's selected look laid over its plain one is one card.
    /// </summary>
    [Theory]
    [InlineData(420, -40, false, "/dialog/offer/bg is under the card")]
    [InlineData(220, -150, false, "")]
    [InlineData(420, -40, true, "")]
    public void FindsTwoCardsOfADialogOverEachOther(float x, float y, bool looks, string expected)
    {
        using var stage = new DrawingStage();
        var root = stage.OnCanvas($"""
            <Node name="dialog" size="800 500">
              <Node name="offer" size="156 190" at="420 -150"><Node name="bg" image="kit/art/card?class=teal" stretch="0"/></Node>
              <Node name="event" size="156 190" at="{x} {y}"><Node name="bg" image="kit/art/card?class=cream" stretch="0"/></Node>
            </Node>
            """);
        if (looks)
            root.Find("dialog/event/bg")!.SetParent(root.Find("dialog/offer"));
        stage.Step();

        var faults = LayoutCheck.Faults().Where(fault => fault.Contains("the card", StringComparison.Ordinal)).ToList();
        AssertFaults(faults, expected, fault => fault.Contains(expected, StringComparison.Ordinal) && fault.EndsWith("/dialog/event/bg", StringComparison.Ordinal));
    }

    [Fact]
    public void CountsASliverOfANamedPictureAsHidden()
    {
        using var stage = new DrawingStage();
        // The figure's foot reaches 15% down the left mark and stops short of the right one.
        var root = stage.OnCanvas("""
            <Node name="left" image="t/square" size="50" at="-200 0"/>
            <Node name="right" image="t/square" size="50" at="200 0"/>
            <Node name="figure" size="0">
              <Node name="foot" image="t/square" size="100" at="-200 67.5"/>
              <Node name="other" image="t/square" size="100" at="200 80"/>
            </Node>
            """);
        stage.Step();

        var figure = root.Find("figure")!;
        Assert.Contains(LayoutCheck.Hidden(root.Find("left")!, figure), fault => fault.Contains("/left is covered by", StringComparison.Ordinal));
        Assert.Empty(LayoutCheck.Hidden(root.Find("right")!, figure));
    }

    [Theory]
    [InlineData("a column that ends clear of the button below it", 440, 5, true, -300, "")]
    [InlineData("a button over the column's foot", 440, 5, true, -250, "the end of screen/panel/scroll is covered by screen/play")]
    [InlineData("a frame left shorter than the column", 300, 4, true, -300, "item4 at the end of screen/panel/scroll hangs out of its frame screen/panel/frame")]
    [InlineData("a column fuller than its viewport that does not scroll", 440, 5, false, -300, "screen/panel/scroll holds more than it shows and does not scroll down")]
    public void JudgesAColumnScrolledToItsEnd(string screen, int frame, int items, bool scrolls, int button, string expected)
    {
        using var stage = new DrawingStage();
        var root = stage.Build($"""
            <Node name="screen"><Canvas/><CanvasScaler/>
              <Node name="panel" size="200 420">
                <Node name="frame" image="t/square" anchor="top" pivot="top" at="0 10" size="200 {frame}"/>
                <Node name="scroll" size="160 400">
                  <ScrollRect horizontal="false" vertical="{scrolls}" viewport="Viewport" content="Viewport/Content"/>
                  <Node name="Viewport" stretch="0">
                    <Image color="#ffffff00"/><RectMask/>
                    <Node name="Content" anchor="top" pivot="top" size="160 0">
                      <ColumnLayout/><SizeFitter height="true"/>
                      <For each="1..{items}" as="n"><Node name="item${"{n}"}" image="t/square" size="140 100"><Button/></Node></For>
                    </Node>
                  </Node>
                </Node>
              </Node>
              <Node name="play" image="t/square" size="300 100" at="0 {button}"><Button/></Node>
            </Node>
            """);
        stage.Step();

        var faults = ScrolledEnds.Faults(() => stage.Step());
        // The list is judged at its end and left where it was: at its head.
        Assert.True(expected == "" ? faults.Count == 0 : faults.Exists(fault => fault.Replace("(Clone)", "", StringComparison.Ordinal).Contains(expected, StringComparison.Ordinal)), $"{screen}: {string.Join("; ", faults)}");
        Assert.Equal(1, root.Find("panel/scroll")!.GetComponent<ScrollRect>()!.NormalizedPosition.Y, 3);
    }

    /// <summary>No fault where none is expected, and otherwise one that matches.</summary>
    private static void AssertFaults(List<string> faults, string expected, Predicate<string> matches)
    {
        if (expected == "")
            Assert.Empty(faults);
        else
            Assert.Contains(faults, matches);
    }

    private static Dictionary<string, List<LayoutPiece>> Screens()
    {
        var root = new Node("screen");
        var backdrop = Picture(root, "backdrop", _whole);
        var frame = new Node("frame", root);
        return new()
        {
            ["crowded texts"] = [backdrop, Text(root, "a", new(100, 100, 200, 40)), Text(root, "b", new(150, 110, 200, 40))],
            ["badge over a text"] = [backdrop, Text(root, "a", new(100, 100, 200, 40)), Text(root, "b", new(150, 110, 200, 40)) with { LaysOver = true }],
            ["picture over a text"] = [backdrop, Text(root, "a", new(100, 100, 200, 40)), Picture(root, "cloud", new(80, 90, 200, 80))],
            ["text in the hole of a ring"] = [backdrop, Text(root, "a", new(560, 340, 80, 40)), Ring(root)],
            ["text under the band of a ring"] = [backdrop, Text(root, "a", new(560, 520, 80, 40)), Ring(root)],
            ["text off the screen"] = [backdrop, Text(root, "a", new(1300, 100, 200, 40))],
            ["kitchen device past the screen's edge"] = [backdrop, Device(root, new(1380, 400, 120, 100))],
            ["kitchen device whose box alone reaches past the screen's edge"] =
                [backdrop, Device(root, new(1380, 400, 120, 100)) with { Inked = point => point.X < 1420 }],
            ["worktop past the screen's edge"] = [backdrop, Picture(root, "worktop", new(-100, 400, 1640, 320)) with { OnScreen = false, IsOpaque = false }],
            ["text cut by its frame"] = [backdrop, Text(frame, "a", new(100, 100, 200, 40)) with { Clip = new(0, 0, 250, 720), ClippedBy = frame }],
            ["scrolled text cut by the viewport"] = [backdrop, Text(frame, "a", new(100, 100, 200, 40)) with { Clip = new(0, 0, 250, 720), ClippedBy = frame, Scrolls = true }],
            ["figure beside a dialog over a button beneath"] = Beneath(root, backdrop, shade: Picture(root, "shade", _whole) with { IsOpaque = false }),
            ["figure beside a page over a button beneath"] = Beneath(root, backdrop, shade: Picture(root, "page", _whole)),
            ["figure beside a dialog over a button beneath a page"] =
                [.. Beneath(root, backdrop, shade: Picture(root, "page", _whole)), .. Beneath(root, Picture(root, "shade", _whole) with { IsOpaque = false })],
            ["guide over a text beneath her veil"] =
                [backdrop, Text(root, "a", new(500, 100, 200, 40)), Picture(root, "veil", _whole) with { IsOpaque = false, Veils = true },
                    Picture(new Node("Guide", root), "bubble", new(480, 80, 300, 120))],
            ["picture over a sliver that a viewport leaves of a row"] =
                [backdrop, Text(frame, "a", new(100, 100, 200, 40)) with { Clip = new(0, 0, 720, 101), ClippedBy = frame, Scrolls = true },
                    Picture(root, "cloud", new(80, 90, 200, 80))],
            ["star over its own level's number"] = Levels(root, backdrop, own: true),
            ["star over the next level's number"] = Levels(root, backdrop, own: false),
            ["toast over the map"] = [backdrop, Text(root, "pin", new(500, 100, 200, 40)), Toast(root)],
            ["toast over a dialog's body"] = [.. Dialog(root, backdrop, "text"), Toast(root)],
            ["toast over a dialog's title"] = [.. Dialog(root, backdrop, "title"), Toast(root)],
            ["toast over a tab"] = [.. Dialog(root, backdrop, "tab"), Toast(root)],
            ["toast over a title's ribbon"] = [.. Dialog(root, backdrop, "ribbon"), Toast(root)],
            ["panel over a marker of a dragged map"] = [backdrop, MapText(root, signpost: false), Picture(root, "panel", new(1300, 80, 140, 300))],
            ["panel over a kitchen's sign on a map where the game put the camera"] =
                [backdrop, MapText(root, signpost: true), Picture(root, "panel", new(1300, 80, 140, 300))],
            ["map that fills the window"] = [Ground(root, _whole), Picture(root, "panel", new(1300, 80, 140, 300))],
            ["map that stops short of the window's top and foot"] = [Ground(root, new(0, 60, 1440, 600))],
            ["map that stops short of the window's side"] = [Ground(root, new(0, 0, 1340, 720))],
            ["map that stops short of the window under a page"] = [Ground(root, new(0, 60, 1440, 600)), Picture(root, "page", _whole)],
            ["button over a figure of a room"] = [Ground(root, _whole), Figure(root, "table", new(1000, 40, 300, 160)), Button(root, new(1050, 20, 330, 118))],
            ["button beside a figure of a room"] = [Ground(root, _whole), Figure(root, "table", new(600, 40, 300, 160)), Button(root, new(1050, 20, 330, 118))],
            ["button over a figure of the world map"] =
                [Ground(root, _whole), Figure(root, "table", new(1000, 40, 300, 160)) with { InRoom = false }, Button(root, new(1050, 20, 330, 118))],
            ["button over the backdrop of a room"] = [Ground(root, _whole) with { InRoom = true }, Button(root, new(1050, 20, 330, 118))],
            ["side column over a marker at an edge that its map scrolls past"] = Column(root, Figure(root, "marker", new(60, 300, 90, 80)) with { Edges = MapEdges.Right }),
            ["side column over a figure at an edge that its room does not scroll past"] = Column(root, Figure(root, "chef", new(60, 200, 160, 300))),
            ["figure cut by an edge that its room does not scroll past"] =
                [Ground(root, _whole), Figure(root, "plant", new(-60, 200, 160, 300)) with { Edges = MapEdges.Left | MapEdges.Right }],
            ["figure cut by an edge that its map scrolls past"] = [Ground(root, _whole), Figure(root, "plant", new(-60, 200, 160, 300)) with { Edges = MapEdges.Right }],
            ["figure whose box alone reaches past an edge that its room does not scroll past"] =
                [Ground(root, _whole), Figure(root, "plant", new(-60, 200, 160, 300)) with { Edges = MapEdges.Left, Inked = point => point.X > 0 }],
            ["garland wider than the window along a room's wall"] =
                [Ground(root, _whole), Figure(root, "garland", new(-100, 560, 1640, 80)), Button(root, new(600, 540, 240, 100))],
            ["banner under a side column"] = Banner(root, columnAt: 1300),
            ["banner beside a side column"] = Banner(root, columnAt: 1340),
        };
    }

    /// <summary>Two level markers side by side; the first one's stars reach over a number, its own or the next one's.</summary>
    private static List<LayoutPiece> Levels(Node root, LayoutPiece backdrop, bool own)
    {
        var first = new Node("level_1", root);
        var next = new Node("level_2", root);
        var number = Text(own ? first : next, "number", new(500, 100, 60, 40)) with { OnScreen = false };
        var star = Picture(new Node("stars", first), "level_3", new(490, 90, 80, 60)) with { OnScreen = false, LaysOver = true, OverOnly = first };
        return [backdrop with { OnScreen = false }, number, star];
    }

    /// <summary>An event's banner at the top right, and a side column whose frame comes down at its right end or beside it.</summary>
    private static List<LayoutPiece> Banner(Node root, float columnAt)
    {
        var banner = new Node("title", root);
        var column = new Node("column", root);
        column.AddComponent<FloatPanel>();
        return [Ground(root, _whole), Picture(banner, "ribbon", new(1000, 630, 330, 64)), Text(banner, "Text", new(1040, 640, 250, 40)),
            Picture(column, "frame", new(columnAt, 80, 140, 620))];
    }

    /// <summary>A map with a figure at its left edge and the left side column standing over it.</summary>
    private static List<LayoutPiece> Column(Node root, LayoutPiece figure)
    {
        var column = new Node("column", root);
        column.AddComponent<FloatPanel>();
        return [Ground(root, _whole), figure, Picture(column, "frame", new(0, 80, 140, 560))];
    }

    /// <summary>A figure of an event's room: a piece of furniture that the room's view shows.</summary>
    private static LayoutPiece Figure(Node root, string name, Rect area)
    {
        var piece = Picture(root, name, area);
        return piece with { OnScreen = false, Dragged = true, Figure = piece.Node, InRoom = true, IsOpaque = false, Edges = MapEdges.Left | MapEdges.Right | MapEdges.Bottom | MapEdges.Top };
    }

    private static LayoutPiece Button(Node root, Rect area)
    {
        var button = Picture(root, "btn_play", area);
        return button with { Control = button.Node, IsOpaque = false };
    }

    /// <summary>A dialog's window with a text, a title's text or ribbon, or a tab on it, where the toast's bubble comes.</summary>
    private static List<LayoutPiece> Dialog(Node root, LayoutPiece backdrop, string kind)
    {
        var dialog = new Node("dialog", root);
        var piece = kind switch
        {
            "tab" => Picture(dialog, "btn_tab", new(540, 90, 120, 60)),
            "ribbon" => Picture(dialog, "title", new(420, 40, 560, 148)),
            _ => Text(dialog, "title", new(500, 100, 200, 40)),
        };
        if (kind == "tab")
            piece = piece with { Control = piece.Node };
        if (kind == "ribbon")
            piece.Node.AddComponent<Heading>();
        return [backdrop, Picture(dialog, "window", new(320, 60, 800, 600)), piece with { IsHeading = kind != "text" }];
    }

    /// <summary>A toast's bubble, which lies over what the screen shows but spares the headings.</summary>
    private static LayoutPiece Toast(Node root) =>
        Picture(new Node("float_tips", root), "bg", new(480, 80, 300, 100)) with { LaysOver = true, SparesHeadings = true };

    private static List<LayoutPiece> Beneath(Node root, LayoutPiece backdrop, LayoutPiece shade)
    {
        var button = Picture(root, "btn_shop", new(20, 20, 140, 90));
        return [backdrop, button with { Control = button.Node }, shade, .. Beneath(root, shade)[1..]];
    }

    /// <summary>A shade, then a dialog whose chef stands beside its window, over the corner where the screen beneath has its Shop button.</summary>
    private static List<LayoutPiece> Beneath(Node root, LayoutPiece shade)
    {
        var dialog = new Node("dialog", root);
        return [shade, Picture(dialog, "window", new(400, 60, 640, 600)), Picture(dialog, "chef", new(40, 0, 260, 320))];
    }

    /// <summary>A rim whose box holds all the screen's middle, inked only between 150 and 200 pixels from its centre.</summary>
    private static LayoutPiece Ring(Node root) =>
        Picture(root, "rim", new(400, 160, 400, 400)) with { Inked = point => Vector2.Distance(point, new(600, 360)) is >= 150 and <= 200 };

    private static LayoutPiece Text(Node parent, string name, Rect area)
    {
        var node = new Node(name, parent);
        node.AddComponent<Text>().Value = "Goal";
        return Piece(node, area) with { IsOpaque = false };
    }

    /// <summary>The ground of a map that the player drags, painted over so much of the screen.</summary>
    private static LayoutPiece Ground(Node root, Rect area) => Picture(root, "ground", area) with { OnScreen = false, Dragged = true };

    private static LayoutPiece MapText(Node root, bool signpost) =>
        Text(root, "sign", new(1240, 200, 160, 40)) with { OnScreen = false, Dragged = true, Signpost = signpost };

    private static LayoutPiece Picture(Node parent, string name, Rect area) => Piece(new Node(name, parent), area);

    /// <summary>A device's picture, in the world under the level's camera.</summary>
    private static LayoutPiece Device(Node root, Rect area)
    {
        var device = new Node("3020_1", root);
        device.AddComponent<Zo_MonoDevice>();
        return Picture(device, "picture", area) with { OnScreen = false, IsOpaque = false };
    }

    private static LayoutPiece Piece(Node node, Rect area) => new(node, 0, area, _whole, null, 1, null, false, false, true, true);
}
