using static LadleLane.Tests.DrawingStage;

namespace LadleLane.Tests;

public class HoldBelowTests
{
    /// <summary>
    /// A camera of its own for the ground and a walker, a sprite of the stage's camera, then a translucent shade that
    /// holds what is below it, and a dialog above the shade.
    /// </summary>
    private const string Scene = """
        <Node>
          <Node name="back" at="0 0 -10"><Camera depth="-1" layers="Map" background="#234"/></Node>
          <Node name="ground" layer="Map" sprite="t/square" scale="3 2"><SpriteRenderer color="#3a6"/></Node>
          <Node name="walker" layer="Map" sprite="t/dot" at="1 0.5"><SpriteRenderer sortingOrder="1" color="#e448"/></Node>
          <Node name="sign" sprite="t/dot" at="-1 -0.5"><SpriteRenderer color="#29f"/></Node>
          <Node name="shade" layer="UI"><Canvas sortingOrder="10"/><HoldBelow/>
            <Node name="dim" stretch="0"><Image color="#00000080"/></Node>
          </Node>
          <Node name="dialog" layer="UI"><Canvas sortingOrder="20"/>
            <Node name="window" size="300 200" image="t/dot"><Image color="#fc0"/></Node>
          </Node>
        </Node>
        """;

    /// <summary>
    /// Held, the scene looks as drawn as usual; the shade is drawn over the picture and never into it, the life under it
    /// stands still and what is above it lives on. While what is under it keeps changing, it is drawn as usual.
    /// </summary>
    [Fact]
    public void TheHeldPictureGivesThePixelsOfTheSceneDrawnAsUsual()
    {
        using var stage = Stage(out var scene, out var hold);
        hold.IsEnabled = false;
        var drawn = Pixels();

        hold.IsEnabled = true;
        var shown = Pixels(frames: 3);
        Assert.True(hold.WasShownHeld);
        Assert.Equal(2, hold.Takes);
        Assert.InRange(Difference(drawn, shown), 0, 1);

        var walker = scene.Find("walker")!;
        walker.LocalPosition += new Vector3(0.5f, 0, 0);
        Assert.Equal(0, Difference(shown, Pixels()));
        Assert.Equal(2, hold.Takes);

        walker.LocalPosition -= new Vector3(0.5f, 0, 0);
        var window = scene.Find("dialog/window")!;
        window.LocalPosition += new Vector3(200, 0, 0);
        var moved = Pixels();
        hold.IsEnabled = false;
        Assert.InRange(Difference(Pixels(), moved), 0, 1);
        hold.IsEnabled = true;

        // The map under it scrolls: taken again at once, then drawn as usual until it comes to rest.
        Pixels(frames: 3);
        var takes = hold.Takes;
        var back = scene.Find("back")!;
        var held = new List<bool>();
        for (var frame = 0; frame < 4; frame++)
        {
            if (frame < 3)
                back.LocalPosition += new Vector3(0.2f, 0, 0);
            Pixels();
            held.Add(hold.WasShownHeld);
        }

        Assert.Equal([true, false, false, true], held);
        Assert.Equal(takes + 2, hold.Takes);
    }

    /// <summary>
    /// A change under it that shows is taken into the picture at once, and so is the change undone; one of the shade
    /// itself shows at once and takes nothing. What the last take drew is drawn anew only when no picture at hand shows
    /// it: the last sprite under the shade shown over what was taken, or raised above the shade (the picture without it),
    /// also when it lies out of sight, so that both pictures kept are one.
    /// </summary>
    [Theory]
    [InlineData("screen", true)]
    [InlineData("camera", true)]
    [InlineData("hidden", true)]
    [InlineData("shown", false)]
    [InlineData("order", false)]
    [InlineData("order out of sight", false)]
    [InlineData("shade", false)]
    public void AChangeUnderItShowsAtOnce(string change, bool isDrawnWhole)
    {
        using var stage = Stage(out var scene, out var hold);
        scene.Find("sign")!.SetActive(change != "shown");
        if (change == "order out of sight")
            scene.Find("sign")!.LocalPosition = new Vector3(40, 0, 0);
        Pixels(frames: 3);

        var (size, dim) = (Screen.Size, scene.Find("shade/dim")!.GetComponent<Image>()!);
        var colour = dim.Color;
        var (back, walker, sign) = (scene.Find("back")!, scene.Find("walker")!, scene.Find("sign")!);
        foreach (var isUndone in new[] { false, true })
        {
            Action apply = change switch
            {
                "screen" => () => Screen.Resize(isUndone ? (int)size.X : 1000, isUndone ? (int)size.Y : 700),
                "camera" => () => back.LocalPosition += new Vector3(0.3f, 0.1f, 0) * (isUndone ? -1 : 1),
                "hidden" => () => walker.SetActive(isUndone),
                "shown" => () => sign.SetActive(!isUndone),
                "order" or "order out of sight" => () => sign.GetComponent<SpriteRenderer>()!.SortingOrder = isUndone ? 0 : 15,
                _ => () => dim.Color = isUndone ? colour : new Color(0.2f, 0, 0, 0.3f),
            };
            var (wholeTakes, takes) = (hold.WholeTakes, hold.Takes);
            apply();
            var changed = Pixels();
            Assert.Equal(isDrawnWhole ? 1 : 0, hold.WholeTakes - wholeTakes);

            // The shade is drawn over the picture as it is, so a change of its own takes nothing, then or once it rests.
            if (change == "shade")
            {
                Pixels(frames: 2);
                Assert.Equal(takes, hold.Takes);
            }
            hold.IsEnabled = false;
            var expected = Pixels();
            hold.IsEnabled = true;

            Assert.InRange(Difference(expected, changed), 0, 1);
            var shown = Pixels(frames: 3);
            Assert.True(hold.WasShownHeld);
            Assert.InRange(Difference(expected, shown), 0, 1);
        }
    }

    /// <summary>Once the shade is hidden, its picture goes and the scene under it lives again.</summary>
    [Fact]
    public void HidingTheShadeLetsThePictureGo()
    {
        using var stage = Stage(out var scene, out var hold);
        Pixels(frames: 3);
        Assert.True(hold.HoldsPicture);

        scene.Find("walker")!.LocalPosition += new Vector3(0.5f, 0, 0);
        scene.Find("shade")!.SetActive(false);
        var shown = Pixels();
        Assert.False(hold.HoldsPicture);
        Assert.False(hold.WasShownHeld);
        hold.IsEnabled = false;
        Assert.Equal(0, Difference(Pixels(), shown));
    }

    private static DrawingStage Stage(out Node scene, out HoldBelow hold)
    {
        var stage = new DrawingStage();
        stage.Camera.Background = Color.Clear;
        stage.Picture("dot", """viewBox="-50 -50 100 100" """, """<circle r="48" fill="#fff"/>""");
        scene = stage.Build(Scene);
        hold = scene.Find("shade")!.GetComponent<HoldBelow>()!;
        return stage;
    }
}
