using LadleLane.Game;

namespace LadleLane.Tests;

public class MapCameraTests
{
    private const float HalfView = 7.2f;

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void APressBecomesADragBeyondTenPixels(int pixels, bool drags)
    {
        using var stage = new Stage();
        var camera = BuildMap(stage, width: 60);

        Drag(stage, pixels);

        Assert.Equal(drags, Scene.FindComponent<UIEventMask>() != null);
        Assert.Equal(drags, !ZoGameUtil.Instance.CanProcessTouchUp());
        Assert.Equal(0, camera.Node.Position.X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlySoftEdgesCanBePassedAndBothEndAtTheLimit(bool isSoft)
    {
        using var stage = new Stage();
        var camera = BuildMap(stage, width: 2 * HalfView + 2);
        camera.m_OutRect = isSoft;

        Drag(stage, 20, 400);
        Assert.Equal(isSoft ? -3.8f : -1, camera.Node.Position.X, 0.01f);
        Input.FeedButton(0, false);
        stage.Run(2);

        Assert.Equal(-1, camera.Node.Position.X, 0.01f);
    }

    [Fact]
    public void AFlingGlidesOnAndStops()
    {
        using var stage = new Stage();
        var camera = BuildMap(stage, width: 60);
        Drag(stage, 20, 80, 140, 200, 260);
        float released = camera.Node.Position.X;

        Input.FeedButton(0, false);
        stage.Run(2);
        float rest = camera.Node.Position.X;
        stage.Run(1);

        Assert.True(rest < released - 0.5f);
        Assert.Equal(rest, camera.Node.Position.X, 0.001f);
    }

    [Theory]
    [InlineData(60, 12, 12)]
    [InlineData(60, 100, 30 - HalfView)]
    [InlineData(6, 2, 0)]
    public void AMoveIsLevelAndArrivesWhereverTheBackgroundEnds(float width, float goal, float expected)
    {
        using var stage = new Stage();
        var camera = BuildMap(stage, width);
        int arrivals = 0;

        camera.MoveToLocation(goal, 5, 0, () => arrivals++);
        stage.Run(5);

        Assert.Equal(1, arrivals);
        Assert.Equal(expected, camera.Node.Position.X, 0.1f);
        Assert.Equal(0, camera.Node.Position.Y);
    }

    [Fact]
    public void FarSpritesOfItsOwnLayerAreCulledAndComeBackWithAJumpOfTheCamera()
    {
        using var stage = new Stage();
        var camera = BuildMap(stage, width: 200);
        var sprites = stage.Build("""
            <Node layer="Map">
              <Node sprite="icons/key" at="17 0"/>
              <Node sprite="icons/key" at="60 0"/>
              <Node sprite="icons/key" at="60 0"><ZoCameraRejectDisable/></Node>
              <Node sprite="icons/key" at="60 0" layer="Default"/>
            </Node>
            """).GetComponentsInChildren<SpriteRenderer>();
        stage.Run(6);
        Assert.Equal([true, false, true, true], sprites.Select(sprite => sprite.IsEnabled));

        // The one that was away for longer than two seconds is marked as it comes back, with a marker made ahead.
        stage.Run(3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        camera.SetCameraPosition(60, 0, 0);
        stage.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Assert.Equal([false, true, true, true], sprites.Select(sprite => sprite.IsEnabled));
        Assert.Equal([false, true, false, false], sprites.Select(sprite => sprite.GetComponent<ZoCameraRejectShow>() is not null));
    }

    [Theory]
    [InlineData(-5, 6, 9.6f, 10.4f, 0, 0, 9.5f, false)]          // no signs: the place stands in the middle of the free part
    [InlineData(-5, 6, 9.6f, 10.4f, 2, 4, 6.8f, true)]           // signs that fit beside it come in, up to the margin
    [InlineData(-5, 6, 9.6f, 10.4f, 1.5f, 3.5f, 9.5f, false)]     // they would fit, but only with the place pushed far aside
    [InlineData(-3, 3, 9.6f, 10.4f, 4, 7.5f, 10.5f, false)]      // too far to fit and straddling the left edge: wholly under it
    [InlineData(-3, 3, 9.6f, 10.4f, 12.5f, 16, 9.5f, false)]     // the same at the right edge
    [InlineData(-3, 3, 9.6f, 10.4f, 1, 3, 10, false)]            // already wholly beyond the edge
    [InlineData(-3, 3, 9.6f, 10.4f, 4, 9.5f, 10, false)]         // clearing them would push the place out of the free part
    public void APlaceIsCentredBetweenThePanelsWithItsSignsWhenTheyFit(
        float freeMin, float freeMax, float placeMin, float placeMax, float signsMin, float signsMax, float x, bool signsFramed)
    {
        MapSpan? signs = signsMax > signsMin ? new MapSpan(signsMin, signsMax) : null;

        var framing = MapFraming.CameraX(new MapSpan(placeMin, placeMax), signs, new MapSpan(freeMin, freeMax), margin: 0.2f);

        Assert.Equal(x, framing.X, 0.001f);
        Assert.Equal(signsFramed, framing.SignsFramed);
    }

    [Theory]
    [InlineData(4, 6, 100, 1.2f)]          // straddling the right panel's edge: in beside it, up to the margin
    [InlineData(6.5f, 8.5f, 100, -0.5f)]   // straddling the screen's edge under the panel: wholly past the edge
    [InlineData(1, 9, 100, 0)]             // no small move clears it: the place keeps the middle
    [InlineData(-3, -1, 100, 0)]           // already between the panels
    [InlineData(4, 6, 0, 0)]               // the map ends there, and the camera cannot move
    public void AnotherKitchensSignsAreKeptOutFromUnderThePanels(float otherMin, float otherMax, float limit, float x)
    {
        var view = new MapView(Free: new(-5, 5), Screen: new(-7, 7), Limits: new(-limit, limit));

        var framing = MapFraming.CameraX(new MapSpan(-0.5f, 0.5f), signs: null, [new MapSpan(otherMin, otherMax)], view, margin: 0.2f);

        Assert.Equal(x, framing.X, 0.001f);
    }

    [Fact]
    public void AFramedPlaceStandsBetweenTheColumnsUntilThePlayerDragsTheMap()
    {
        using var stage = new Stage();
        var camera = BuildMap(stage, width: 60);
        var place = stage.Build("""<Node layer="Map" sprite="icons/key" at="10 0"/>""");

        camera.Frame(place, [], (Left: 200, Right: 0), glide: false);

        float centreOfFreePart = (200 + Screen.Width) / 2f;
        Assert.Equal(centreOfFreePart, camera.GetComponent<Camera>()!.WorldToScreen(place.Position).X, 0.5f);
        Assert.Equal([place], camera.Framed);
        Drag(stage, 20, 40);
        Assert.Empty(camera.Framed);
    }

    private static SceneCameraController BuildMap(Stage stage, float width)
    {
        var map = stage.Build($"""
            <Node layer="Map">
              <Node at="0 0 -10"><Camera size="3.6" layers="Map"/><SceneCamera/><SceneCameraController/><ZoCameraRejectCount/></Node>
              <Node><NormalModeInputController/></Node>
              <Node active="false"><UIEventMask/></Node>
              <Node sprite="gamemap/base/texture/unit" scale="{width} 7.2"><SBackground/></Node>
            </Node>
            """);
        stage.Step(2);
        return map.GetComponentInChildren<SceneCameraController>()!;
    }

    /// <summary>Presses and moves right through these distances, one a frame, without letting go.</summary>
    private static void Drag(Stage stage, params int[] pixels)
    {
        Input.FeedMove(new Vector2(500, 300));
        Input.FeedButton(0, true);
        stage.Step();
        foreach (int distance in pixels)
        {
            Input.FeedMove(new Vector2(500 + distance, 300));
            stage.Step();
        }
    }
}
