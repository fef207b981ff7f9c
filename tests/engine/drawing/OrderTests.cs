/*
 * Checks what ends up in front of what, on the screen and under the pointer. Each test builds a
 * small scene on a `DrawingStage`, then compares colours and hit names at points measured from the
 * middle of the screen, so drawing and hit testing are held to the same order. The screen is 1440
 * by 720 and the stage's camera shows one world unit as 100 pixels, which the expected positions
 * rest on. The last test holds a repeated frame to no allocation.
 */
namespace LadleLane.Tests;

public class OrderTests
{
    [Fact]
    public void SpritesAndCanvasesAreDrawnAndHitByLayerOrderAndDepth()
    {
        using var stage = new DrawingStage();
        var scene = stage.Build("""
            <Node>
              <Node name="layered" sprite="t/square"><SpriteRenderer sortingLayer="UI" sortingOrder="-1" color="#f00"/><HitArea/></Node>
              <Node name="ui">
                <Canvas sortingOrder="5"/>
                <Node name="raised" image="t/square"><Image color="#0f0"/><Canvas overrideSorting="true" sortingOrder="20"/></Node>
                <Node name="first" image="t/square"><Image color="#0ff"/></Node>
                <Node name="second" image="t/square"><Image color="#f0f"/></Node>
              </Node>
              <Node name="near" sprite="t/square"><SpriteRenderer sortingOrder="10" color="#00f"/><HitArea/></Node>
              <Node name="far" sprite="t/square" at="0 0 5"><SpriteRenderer sortingOrder="10" color="#ff0"/><HitArea/></Node>
              <Node name="floor" sprite="t/square"><HitArea/></Node>
            </Node>
            """);

        // The sorting layer goes before the order, so "layered" leads with -1. Then come orders
        // 20, 10, 5 and 0; "near" and "far" tie at 10 and depth decides, and within the canvas the
        // later sibling is in front.
        Assert.Equal("layered raised near far second first floor", stage.HitsAt(0, 0));
        (string Path, string Color)[] topDown =
            [("layered", "f00"), ("ui/raised", "0f0"), ("near", "00f"), ("far", "ff0"), ("ui/second", "f0f"), ("ui/first", "0ff")];
        // Each pass reads the topmost colour and then hides its node, so the next pass sees the
        // one below.
        foreach (var (path, color) in topDown)
        {
            Assert.Equal(color, stage.ColorsAt((0, 0)));
            scene.Find(path)!.SetActive(false);
        }
    }

    /// <summary>The wall hides the red square and half the blue one; once its picture is known to be opaque, the red is never made.</summary>
    [Theory]
    [InlineData("#0f0", false, "0f0")]
    [InlineData("#f0f", false, "f0f")]
    [InlineData("#0f08", true, "087")]
    public void WhatAnOpaquePictureInFrontHidesIsNotDrawn(string wallColor, bool hiddenIsDrawn, string hiddenHalf)
    {
        using var stage = new DrawingStage();
        stage.Picture("wall", """viewBox="0 0 400 300" """, """<rect width="400" height="300" fill="#fff"/>""");
        stage.Picture("red", """viewBox="0 0 100 100" """, """<rect width="100" height="100" fill="#f00"/>""");
        stage.Picture("blue", """viewBox="0 0 100 100" """, """<rect width="100" height="100" fill="#00f"/>""");
        stage.Build($"""<Node sprite="t/wall"><SpriteRenderer color="{wallColor}"/></Node>""");
        // Draws the wall once before anything is behind it, since its picture must have been made
        // before it is known to be opaque.
        stage.ColorsAt((0, 0));
        stage.Build("""<Node><Node sprite="t/red" at="0.5 0 5"/><Node sprite="t/blue" at="2 0 5"/></Node>""");

        // The wall reaches 200 pixels from the middle and blue spans 150 to 250, so 225 is clear
        // of the wall and 175 is behind it. Through alpha 0x88, green gives digit 8 and blue 7.
        Assert.Equal($"00f {hiddenHalf}", stage.ColorsAt((225, 0), (175, 0)));
        Assert.Equal(hiddenIsDrawn, Assets.Load<Sprite>("t/red").Picture.Rasters.Count > 0);
    }

    [Fact]
    public void EachCameraShowsItsOwnLayersAndTheLaterOneIsHitFirst()
    {
        using var stage = new DrawingStage();
        // The stage's camera draws second; its black background would cover what the first camera
        // drew.
        stage.Camera.Background = Color.Clear;
        var scene = stage.Build("""
            <Node>
              <Node at="10 0 -10"><Camera depth="-1" layers="Map" size="1.8" background="#00f"/></Node>
              <Node layer="Map" at="10 0"><Node name="town" sprite="t/square"><SpriteRenderer sortingOrder="99"/><HitArea/></Node></Node>
              <Node name="pan" sprite="t/square"><SpriteRenderer color="#f00"/><HitArea/></Node>
            </Node>
            """);

        // The first camera shows 3.6 units over 720 pixels, 200 to the unit, so "town" reaches 100
        // pixels from the middle: 90 is white and 110 is background. "pan" is in front despite the
        // town's order of 99, because the later camera goes before sorting order.
        Assert.Equal("f00 fff 00f", stage.ColorsAt((0, 0), (90, 0), (110, 0)));
        Assert.Equal("pan town", stage.HitsAt(0, 0));
        Assert.Equal(new Rect(620, 260, 200, 200), scene.GetChild(1).ScreenRect());
    }

    [Fact]
    public void MasksGroupsAndSwitchesDecideWhatIsSeenAndHit()
    {
        using var stage = new DrawingStage();
        // The mask cuts its picture at 25 pixels, between the probes at 20 and 30. The clear image
        // at 400 is unseen yet hit, while groups at alpha 0 are neither seen nor hit.
        stage.OnCanvas("""
            <Node size="50"><RectMask/><Node name="clipped" image="t/square"/></Node>
            <Node at="200 0"><CanvasGroup alpha="0.5" blocksHits="false"/><Node image="t/square"/></Node>
            <Node name="blocker" at="400 0" size="100"><Image color="clear"/><Node size="100"><Text value="."/></Node></Node>
            <Node at="-200 0" image="t/square" scale="0"/>
            <Node name="beneath" at="600 0" image="t/square"/>
            <Node at="600 0"><CanvasGroup alpha="0"/><Node name="faded" image="t/square"/></Node>
            """);
        // A world canvas is measured in units: 100 × 0.01 is one unit, or 100 pixels around -400.
        stage.Build("""<Node at="-4 0" scale="0.01"><Canvas mode="World"/><Node image="t/square"/></Node>""");
        stage.Build("""<Node at="3 0"><CanvasGroup alpha="0"/><Node name="ghost" sprite="t/square"><HitArea/></Node></Node>""");

        Assert.Equal("fff 000 888 000 fff fff", stage.ColorsAt((20, 0), (30, 0), (200, 0), (-200, 0), (-400, 0), (600, 0)));
        Assert.Equal(
            ["clipped", "", "", "blocker", "", "", "beneath", ""],
            new[] { 20, 30, 200, 400, -200, -400, 600, 300 }.Select(x => stage.HitsAt(x, 0)));
    }

    [Fact]
    public void AScreenCanvasFollowsTheWindowAndSharesTheWorldWithSprites()
    {
        using var stage = new DrawingStage();
        var corner = stage.OnCanvas("""<Node anchor="top-right" pivot="top-right" size="100"/>""").GetChild(0);
        Assert.Equal(0, Vector2.Distance(new Vector2(7.2f, 3.6f), corner.Position.XY()), 0.001);

        Screen.Resize(720, 540);
        stage.Step();
        // At 720 wide the canvas keeps its width of 1440 and grows to 1080 high, a scale of one
        // half. The node of 100 thus covers 50 pixels, from (670, 490), and the point 25 pixels
        // inside the corner is 50 canvas units from the pivot.
        Assert.Equal(new Vector2(1440, 1080), corner.Parent!.Size);
        Assert.Equal(0, Vector2.Distance(new Vector2(670, 490), corner.ScreenRect().Min), 0.01);
        Assert.Equal(0, Vector2.Distance(new Vector2(-50), corner.ScreenToLocal(new Vector2(695, 515))), 0.01);
    }

    [Fact]
    public void ACameraRendersADistantSubjectIntoATextureAndNothingElse()
    {
        using var stage = new DrawingStage();
        stage.Build("""<Node sprite="t/square" scale="9"/>""");
        var studio = stage.Build("""
            <Node at="0 0 10000">
              <Camera size="1" target="200 200" enabled="false"/>
              <Node sprite="t/square" at="0 0.5 10"><SpriteRenderer color="#f00"/></Node>
            </Node>
            """).GetComponent<Camera>()!;

        studio.Render();
        var copy = studio.Target!.ReadBack();
        // One unit is 100 pixels here and the square spans heights 0 to 1, the upper half of the
        // target. Rows count from the bottom, so row 50 is clear and row 150 red.
        Assert.Equal([Color.Clear, Color.Red], [copy.GetPixels()[50 * 200 + 100], copy.GetPixels()[150 * 200 + 100]]);
        Assert.Equal("PNG"u8.ToArray(), copy.EncodePng()[1..4]);
        Assert.Equal("fff", stage.ColorsAt((0, 50)));
    }

    [Fact]
    public void AWarmFrameAllocatesNothing()
    {
        using var stage = new DrawingStage();
        stage.OnCanvas("""<Node image="t/square"><RectMask/><Image color="#f00"/><Node><Text value="Hi" ink="#000"/></Node></Node>""");
        stage.Build("""<Node sprite="t/square"/>""");
        // Two frames are drawn before measuring, so that images, text and buffers made on first
        // use are not counted.
        var canvas = Screenshot.Take().Surface.Canvas;
        SceneDrawing.Draw(canvas);

        long before = GC.GetAllocatedBytesForCurrentThread();
        SceneDrawing.Draw(canvas);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
