using LadleLane.Game;
using LadleLane.Playtest;

namespace LadleLane.Tests;

public class EventMapViewTests
{
    /// <summary>Less room than this between a thing and the column reads as touching.</summary>
    private const float Gap = 16;

    /// <summary>A season's figures appear as its story goes; the right-hand one walks inwards from where it stands.</summary>
    [Theory]
    [InlineData("act_diningcar/map/prefab/scenediningcar", "Scene/Map/car")]
    [InlineData("act_season/map/prefab/season_yumbofair/sceneseason", "Scene/Map/roleContainer/lulu")]
    [InlineData("act_season/map/prefab/season_blueocean/sceneseason", "Scene/Map/roleContainer/kai")]
    [InlineData("act_season/map/prefab/season_musicfestival/sceneseason", "Scene/Map/roleContainer/marco")]
    [InlineData("act_season/map/prefab/season_thanksgiving/sceneseason", "Scene/Map/roleContainer/jonah")]
    [InlineData("act_season/map/prefab/season_christmas/sceneseason", "Scene/Map/roleContainer/grandpa")]
    public void FirstViewShowsTheRightmostContentClearOfTheSideColumn(string map, string content)
    {
        using var stage = new UiStage();
        var root = Assets.Load<Node>(map).Instantiate();
        stage.Run(0.3);
        var shown = root.Find(content)!;
        shown.SetActive(true);
        stage.Step();

        // The frame as it stands around the column's buttons, once the column has slid in.
        root.Find("UI/content/menu/float_panel_right")!.GetComponent<FloatPanel>()!.Show();
        stage.Run(0.6);
        var frame = root.Find("UI/content/menu/float_panel_right/frame")!;
        frame.SizeDelta = frame.SizeDelta.WithY(400);
        frame.SetActive(true);
        Assert.InRange(shown.ScreenRect().XMax, Screen.Width / 2f, frame.ScreenRect().XMin - Gap);
    }

    /// <summary>
    /// A walker heads for its road point facing the way it goes; at a point with several links it takes one after the first,
    /// at a point with one link that one, and at a point without links it stays.
    /// </summary>
    [Fact]
    public void AWalkerFollowsItsRoadAndTakesALinkAfterTheFirst()
    {
        using var stage = new Stage();
        var room = stage.Build("""
            <Node>
              <Node name="boy" at="0 0 0"><RoleMoveControllerTest speed="6"/></Node>
              <Node name="east" at="1 0 0"><RoleMoveRoadPointTest/></Node>
              <Node name="far" at="-5 0 0"><RoleMoveRoadPointTest/></Node>
              <Node name="west" at="-1 0 0"><RoleMoveRoadPointTest/></Node>
            </Node>
            """);
        var boy = room.Find("boy")!;
        RoleMoveRoadPointTest Point(string name) => room.Find(name)!.GetComponent<RoleMoveRoadPointTest>()!;
        Point("east").AddLinkedPoint(Point("far"));
        Point("east").AddLinkedPoint(Point("west"));
        Point("west").AddLinkedPoint(Point("east"));
        var walker = boy.GetComponent<RoleMoveControllerTest>()!;
        walker.m_RoadPoint = Point("east");

        stage.Run(0.05);
        Assert.Equal(-1, boy.LocalScale.X);
        Assert.InRange(boy.Position.X, 0.25f, 0.35f);

        var (west, east) = (0f, 0f);
        for (int frame = 0; frame < 240; frame++)
        {
            stage.Step();
            (west, east) = (Math.Min(west, boy.Position.X), Math.Max(east, boy.Position.X));
        }

        Assert.InRange(west, -1f, -0.7f);
        Assert.InRange(east, 0.7f, 1f);

        walker.m_RoadPoint = Point("far");
        stage.Run(2);
        Assert.Equal(-5, boy.Position.X, 3);
        Assert.Equal(1, boy.LocalScale.X);
        stage.Run(0.5);
        Assert.Equal(-5, boy.Position.X, 3);
    }

    /// <summary>
    /// A window narrower than 2:1 sees a season's map at the scale its shape asks for, as the world map is seen, rather
    /// than zoomed in onto a room of one design height: the outermost figures stand whole in the window and clear of the
    /// play button, as it opens at 4:3 and after it is given 16:9 and 21:9.
    /// </summary>
    [Theory]
    [InlineData("act_season/map/prefab/season_yumbofair/sceneseason", "nia lulu")]
    [InlineData("act_season/map/prefab/season_blueocean/sceneseason", "finn kai")]
    [InlineData("act_season/map/prefab/season_musicfestival/sceneseason", "dez marco")]
    [InlineData("act_season/map/prefab/season_thanksgiving/sceneseason", "gus jonah")]
    [InlineData("act_season/map/prefab/season_christmas/sceneseason", "ski_boy granny")]
    public void ASeasonMapIsSeenAtItsWindowsScaleWithItsFiguresWholeAndClearOfThePlayButton(string map, string figures)
    {
        using var stage = new UiStage();
        Screen.Resize(1024, 768);
        var root = Assets.Load<Node>(map).Instantiate();
        var shown = figures.Split(' ').Select(name => root.Find($"Scene/Map/roleContainer/{name}")!).ToList();
        shown.ForEach(figure => figure.SetActive(true));
        stage.Run(0.3);
        var camera = root.Find("Camera")!.GetComponent<Camera>()!;
        var play = root.Find("UI/content/btn_play")!;

        foreach (var (width, height) in new[] { (1024, 768), (1600, 900), (1680, 720) })
        {
            Screen.Resize(width, height);
            stage.Run(0.25);
            // The design's 14.4 units across fill a narrower window's width, and its 7.2 units a wider one's height.
            Assert.Equal(Math.Max(7.2f * height / width, 3.6f), camera.Size, 3);
            var window = new Rect(0, 0, width, height);
            Assert.All(shown, figure =>
            {
                var area = figure.ScreenRect();
                Assert.True(window.Contains(area.Min) && window.Contains(area.Max) && !area.Overlaps(play.ScreenRect()),
                    $"{figure.Name} at {width}x{height}: {area}, the play button {play.ScreenRect()}");
            });
        }
    }

    /// <summary>
    /// The lodge's rows above and below its room are for narrower windows: at the design's shape a view left below the
    /// room, as a repair's zoom leaves it, comes back level with the room rather than resting with the room's top under the
    /// phase bar.
    /// </summary>
    [Fact]
    public void AtTheDesignsShapeTheLodgesViewComesBackLevelWithTheRoom()
    {
        using var stage = new UiStage();
        Screen.Resize(1440, 720);
        var root = Assets.Load<Node>("act_season/map/prefab/season_christmas/sceneseason").Instantiate();
        stage.Run(0.3);
        var camera = root.Find("Camera")!;
        camera.Position = camera.Position with { Y = -1.5f };
        stage.Run(1.5);
        Assert.Equal(0, camera.Position.Y, 2);
    }

    /// <summary>
    /// The lodge is composed around the screen's panels: furnished, with everyone in it, every repair button up and the
    /// leaderboard's trophy and the photo button showing, no panel or button stands on a piece of the room, a person or a
    /// repair button, and the window's edge cuts none, at each shape as it opens and after the window takes the other of
    /// its pair.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1600, 900)]
    [InlineData(1600, 900, 1024, 768)]
    [InlineData(1440, 720, 1680, 720)]
    [InlineData(1680, 720, 1440, 720)]
    public void TheLodgesPanelsStandClearOfItsFurniturePeopleAndRepairButtons(int width, int height, int otherWidth, int otherHeight)
    {
        using var stage = new UiStage();
        Screen.Resize(width, height);
        var root = Assets.Load<Node>("act_season/map/prefab/season_christmas/sceneseason").Instantiate();
        stage.Run(0.3);
        // The furnishings: the tallest or widest picture of each slot, put in place as the room does.
        foreach (var slot in root.Find("Scene/Map/decoration/container")!.Children.ToList())
        {
            int option = _lodgeOptions[slot.Name];
            Assets.Load<Node>($"act_season/map/prefab/season_christmas/decoration/{slot.Name}/{option}").Instantiate(slot);
            slot.Find("fix_node")!.SetActive(true);
        }

        root.Find("Scene/Map/roleContainer")!.Children.ToList().ForEach(figure => figure.SetActive(true));
        root.Find("UI/content/btn_ranking")!.SetActive(true);
        root.Find("UI/content/btn_photo")!.SetActive(true);

        var faults = new List<string>();
        foreach (var (w, h) in new[] { (width, height), (otherWidth, otherHeight) })
        {
            Screen.Resize(w, h);
            stage.Run(0.25);
            faults.AddRange(LayoutCheck.Faults().Where(fault => fault.Contains("of the map is under", StringComparison.Ordinal)
                || fault.Contains("is cut off by the window's", StringComparison.Ordinal)).Select(fault => $"{w}x{h}: {fault}"));
        }

        Assert.Empty(faults);
    }

    /// <summary>The option of each of the lodge's slots that the room shows largest.</summary>
    private static readonly Dictionary<string, int> _lodgeOptions = new()
    {
        ["floor"] = 101, ["garland"] = 801, ["window"] = 301, ["fireplace"] = 201, ["counter"] = 601,
        ["tree"] = 401, ["armchair"] = 701, ["snowman"] = 1001, ["presents"] = 901, ["table"] = 501,
    };

    /// <summary>
    /// The map's room reaches every edge of the window at each shape from 4:3 to 21:9, as it opens and after the window is
    /// given another size: a view taller or wider than the room would show the camera's flat colour in bands.
    /// </summary>
    [Theory]
    [InlineData("act_season/map/prefab/season_christmas/sceneseason")]
    [InlineData("act_season/map/prefab/season_yumbofair/sceneseason")]
    [InlineData("act_diningcar/map/prefab/scenediningcar")]
    [InlineData("act_endlesschallenge/map/prefab/sceneendlesschallenge")]
    public void TheRoomFillsTheWindowAtEveryShape(string map)
    {
        using var stage = new UiStage();
        Screen.Resize(1024, 768);
        Assets.Load<Node>(map).Instantiate();
        stage.Run(0.3);

        var bands = new List<string>();
        foreach (var (width, height) in new[] { (1024, 768), (1600, 900), (1440, 720), (1680, 720), (1024, 768) })
        {
            Screen.Resize(width, height);
            stage.Run(0.25);
            bands.AddRange(LayoutCheck.Faults().Where(fault => fault.Contains("edge bare", StringComparison.Ordinal)).Select(fault => $"{width}x{height}: {fault}"));
        }

        Assert.Empty(bands);
    }
}
