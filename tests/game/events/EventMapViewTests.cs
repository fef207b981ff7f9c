using LadleLane.Game;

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
}
