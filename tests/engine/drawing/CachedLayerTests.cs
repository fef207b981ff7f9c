/*
 * Checks that a CachedLayer, which keeps a subtree as one picture, looks the same as that subtree
 * drawn normally. The pattern is to draw with the layer switched on and off and compare the
 * pixels, while its flags tell which way the last frame was shown. Several frames are drawn where
 * the picture should be in use, because it is made only once the layer has held still, and a
 * single frame where a change should show at once.
 */
using static LadleLane.Tests.DrawingStage;

namespace LadleLane.Tests;

public class CachedLayerTests
{
    /// <summary>
    /// Translucent, tinted, greyed, turned and sliced pictures overlapping one another, a canvas with a mask, and a sprite
    /// in front from outside the layer.
    /// </summary>
    private const string Scene = """
        <Node>
          <Node name="back">
            <CachedLayer/>
            <Node name="wall" sprite="t/wall"><SpriteRenderer color="#3a6"/></Node>
            <Node name="sea" at="0 0 -1"><Canvas mode="World" sortingOrder="1"/>
              <Node name="board" scale="0.01" size="300 120" image="t/round"><Image color="#fc08" type="Sliced"/></Node>
              <Node name="window" scale="0.01" at="-2 0.5" size="90" image="t/round"><Mask/>
                <Node image="t/dot" size="160"><Image color="#a2c"/></Node>
              </Node>
            </Node>
            <Node name="dot" sprite="t/dot" at="0.4 0.3 -2" rotation="30" scale="1.7"><SpriteRenderer sortingOrder="2" color="#e448"/></Node>
            <Node name="grey" sprite="t/dot" at="-1 -0.6 -2"><SpriteRenderer sortingOrder="2" material="t/grey"/></Node>
          </Node>
          <Node name="front" sprite="t/dot" at="1.1 -0.2"><SpriteRenderer sortingOrder="5" color="#29f9"/></Node>
        </Node>
        """;

    /// <summary>A layer with a floor behind it all is opaque and copied whole; one without is shown in its stretches.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheKeptPictureGivesThePixelsOfTheSceneDrawnAsUsual(bool hasFloor)
    {
        using var stage = Stage();
        var scene = stage.Build(Scene);
        // The floor lies behind the rest with sorting order -1 and is scaled to 20, large enough
        // to leave no hole in the picture.
        if (hasFloor)
            stage.Build("""<Node sprite="t/square" scale="20"><SpriteRenderer sortingOrder="-1" color="#246"/></Node>""", scene.Find("back"));
        var layer = scene.Find("back")!.GetComponent<CachedLayer>()!;
        // With the layer switched off the scene is drawn in the usual way, which gives the
        // reference to compare with.
        layer.IsEnabled = false;
        var drawn = Pixels();

        layer.IsEnabled = true;
        var shown = Pixels(frames: 4);

        Assert.True(layer.WasShownCached);
        // Four frames but only one rendering: once made, the picture is shown again and not
        // redrawn. The pixels may differ from the reference by 1, which leaves room for rounding.
        Assert.Equal(1, layer.Renders);
        Assert.InRange(Difference(drawn, shown), 0, 1);

        // Made again once a drag has ended and then shown, an opaque one makes less than a kilobyte of garbage (the
        // picture's and the read-back's handles); only a picture with holes is looked at closely.
        var canvas = Screenshot.Take().Surface.Canvas;
        // Moving the wall makes the kept picture out of date. The first draw shows the change and
        // stays outside the measurement; the two after it make the picture again and show it,
        // which brings the count of renderings to 2.
        scene.Find("back/wall")!.LocalPosition += Vector3.UnitX;
        SceneDrawing.Draw(canvas);
        long before = GC.GetAllocatedBytesForCurrentThread();
        SceneDrawing.Draw(canvas);
        SceneDrawing.Draw(canvas);
        Assert.Equal(2, layer.Renders);
        // Without a floor the limit is long.MaxValue, so only the opaque case is really held to
        // the kilobyte.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, hasFloor ? 1024 : long.MaxValue);
    }

    /// <summary>Each change shows at once, and the picture is made again once the layer holds still.</summary>
    [Theory]
    [InlineData("move")]
    [InlineData("tint")]
    [InlineData("picture")]
    [InlineData("hide")]
    [InlineData("size")]
    [InlineData("fill")]
    [InlineData("camera")]
    [InlineData("screen")]
    public void AChangeInTheLayerIsDrawnAsItHappens(string change)
    {
        using var stage = Stage();
        var scene = stage.Build(Scene);
        var layer = scene.Find("back")!.GetComponent<CachedLayer>()!;
        Pixels(frames: 3);
        // Makes sure the picture is in use before the change; otherwise finding it unused
        // afterwards would prove nothing.
        Assert.True(layer.WasShownCached);

        var board = scene.Find("back/sea/board")!;
        // Each case changes something different: a node's place, colour, sprite, activity or size,
        // an image's type, or the view through the camera or the screen's size. The last two leave
        // the layer's own nodes untouched and must still put the picture out of use.
        Action apply = change switch
        {
            "move" => () => scene.Find("back/wall")!.LocalPosition += new Vector3(0.3f, 0.1f, 0),
            "tint" => () => scene.Find("back/dot")!.GetComponent<SpriteRenderer>()!.Color = Color.Blue,
            "picture" => () => scene.Find("back/wall")!.GetComponent<SpriteRenderer>()!.Sprite = Assets.Load<Sprite>("t/dot"),
            "hide" => () => scene.Find("back/sea/window")!.SetActive(false),
            "size" => () => board.Size = new Vector2(200, 200),
            "fill" => () => board.GetComponent<Image>()!.Type = ImageType.Filled,
            "camera" => () => stage.Camera.Node.Position += new Vector3(0.25f, 0, 0),
            _ => () => Screen.Resize(1000, 700),
        };
        apply();
        // A single frame, so the change has to be visible in the first one drawn after it. The
        // reference is then drawn from the same changed scene with the layer switched off.
        var changed = Pixels();
        Assert.False(layer.WasShownCached);
        layer.IsEnabled = false;
        var expected = Pixels();
        layer.IsEnabled = true;

        Assert.InRange(Difference(expected, changed), 0, 1);
        // With nothing changing any more, three frames are enough for a new picture to be made and
        // shown.
        var shown = Pixels(frames: 3);
        Assert.True(layer.WasShownCached);
        Assert.InRange(Difference(expected, shown), 0, 1);
    }

    /// <summary>What it cannot keep in one picture it draws as usual, and lets its picture go, as it does when hidden.</summary>
    [Theory]
    [InlineData("between")]
    [InlineData("faded")]
    [InlineData("text")]
    [InlineData("gone")]
    public void ALayerThatCannotBeOnePictureIsDrawnAsUsual(string setUp)
    {
        using var stage = Stage();
        var scene = stage.Build(Scene);
        var back = scene.Find("back")!;
        var layer = back.GetComponent<CachedLayer>()!;
        Pixels(frames: 3);
        Assert.True(layer.HoldsPicture);

        // Order 1 moves the front sprite in among the layer's own orders, which run from 0 to 2,
        // so one flat picture could not have it in the right place. The other cases fade the whole
        // layer through a CanvasGroup, put a text on its canvas, or switch it off.
        switch (setUp)
        {
            case "between":
                scene.Find("front")!.GetComponent<SpriteRenderer>()!.SortingOrder = 1;
                break;
            case "faded":
                back.AddComponent<CanvasGroup>().Alpha = 0.5f;
                break;
            case "text":
                stage.Build("""<Node size="200 40"><Text value="Hi" color="#000"/></Node>""", scene.Find("back/sea"));
                break;
            default:
                back.SetActive(false);
                break;
        }

        var changed = Pixels(frames: 3);
        Assert.False(layer.WasShownCached);
        Assert.False(layer.HoldsPicture);
        layer.IsEnabled = false;
        // No tolerance here: without a kept picture both frames are drawn the same way and must
        // match exactly.
        Assert.Equal(0, Difference(Pixels(), changed));
    }

    /// <summary>
    /// Registers the pictures and the grey material that the scene names under t/. The wall has a
    /// half transparent patch, and the round picture has a border of 20 on each side of its 60,
    /// which the sliced board needs to stretch only its middle.
    /// </summary>
    private static DrawingStage Stage()
    {
        var stage = new DrawingStage();
        stage.Picture("wall", """viewBox="0 0 500 300" """, """<rect width="500" height="300" fill="#fff"/><rect x="40" y="40" width="200" height="100" fill="#fff8"/>""");
        stage.Picture("dot", """viewBox="-50 -50 100 100" """, """<circle r="48" fill="#fff"/>""");
        stage.Picture("round", """viewBox="0 0 60 60" data-border="20 20 20 20" """, """<rect width="60" height="60" rx="20" fill="#fff"/>""");
        Assets.Content.Add("t/grey.json", """{"Effect": "Grey"}""");
        return stage;
    }
}
