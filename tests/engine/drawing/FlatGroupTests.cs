using static LadleLane.Tests.DrawingStage;

namespace LadleLane.Tests;

public class FlatGroupTests
{
    /// <summary>A window's body of stacked panels drawn as one, with a badge above it that is drawn on its own.</summary>
    private const string Window = """
        <Node name="window" size="300 200" at="10 -20"><FlatGroup/>
          <Node name="frame" image="t/square" stretch="-6 -12 -6 -6"><Image color="#2a8"/></Node>
          <Node name="face" image="t/square" stretch="10"><Image color="#fed8"/></Node>
          <Node name="dot" image="t/dot" size="90" at="-60 20" rotation="20"><Image color="#c44c"/></Node>
          <Node name="box" image="t/square" size="240 50" at="0 -60"><Image color="#f8dca8"/></Node>
        </Node>
        <Node name="badge" image="t/dot" size="60" at="150 90"><Image color="#fc0"/></Node>
        """;

    /// <summary>
    /// Drawn as one, the group gives the pixels of its parts drawn one by one; it is drawn once and follows its node,
    /// and it is drawn anew when a part changes.
    /// </summary>
    [Fact]
    public void TheGroupGivesThePixelsOfItsPartsAndIsDrawnAgainOnlyWhenOneChanges()
    {
        using var stage = Stage(out var window, out var flat);
        var changes = new (string Name, Action Change, int Renders)[]
        {
            ("as it is", () => { }, 1),
            ("the window moved", () => window.LocalPosition += new Vector3(-37, 12, 0), 1),
            ("a part moved", () => window.Find("box")!.LocalPosition += new Vector3(0, 8, 0), 2),
            ("a part tinted", () => window.Find("face")!.GetComponent<Image>()!.Color = new Color(0.9f, 0.5f, 0.5f, 0.6f), 3),
            ("a part hidden", () => window.Find("dot")!.SetActive(false), 4),
        };

        foreach (var (name, change, renders) in changes)
        {
            change();
            var shown = Pixels(frames: 2);
            Assert.True(flat.WasShownFlat, name);
            Assert.Equal(renders, flat.Renders);
            flat.IsEnabled = false;
            Assert.True(Difference(Pixels(), shown) <= 1, name);
            flat.IsEnabled = true;
        }
    }

    /// <summary>While the node grows the picture is stretched; once it holds still it is drawn anew at the scale it rests at.</summary>
    [Fact]
    public void WhileItGrowsThePictureIsStretchedAndAtRestDrawnAnew()
    {
        using var stage = Stage(out var window, out var flat);
        Pixels(frames: 2);
        var renders = flat.Renders;
        foreach (var scale in new[] { 0.85f, 1.1f, 1.15f })
        {
            window.LocalScale = new Vector3(scale, scale, 1);
            Pixels();
            Assert.True(flat.WasShownFlat);
        }

        Assert.Equal(renders, flat.Renders);
        var rested = Pixels();
        Assert.Equal(renders + 1, flat.Renders);
        flat.IsEnabled = false;
        Assert.True(Difference(Pixels(), rested) <= 1);
        flat.IsEnabled = true;

        // Grown far beyond what its picture was drawn for, it is drawn anew at once.
        window.LocalScale = new Vector3(2, 2, 1);
        Pixels();
        Assert.Equal(renders + 2, flat.Renders);
    }

    /// <summary>A window made again takes the picture of the one that went when it looks the same, and only then.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWindowMadeAgainTakesThePictureOfTheLastWhenItLooksTheSame(bool isTinted)
    {
        using var stage = Stage(out var window, out var flat);
        Pixels(frames: 2);
        var renders = flat.Renders;
        var shown = Pixels();
        window.Parent!.DestroyImmediate();

        window = stage.OnCanvas(Window).Find("window")!;
        if (isTinted)
            window.Find("box")!.GetComponent<Image>()!.Color = new Color(0.5f, 0.8f, 1, 1);
        var again = window.GetComponent<FlatGroup>()!;
        var drawn = Pixels(frames: 2);
        Assert.True(again.WasShownFlat);
        Assert.Equal(isTinted ? renders + 1 : renders, again.Renders);
        Assert.Equal(isTinted, Difference(drawn, shown) > 0);
        again.IsEnabled = false;
        Assert.True(Difference(Pixels(), drawn) <= 1);
    }

    /// <summary>What it cannot draw as one is drawn part by part, as though it were not there.</summary>
    [Theory]
    [InlineData("fading")]
    [InlineData("turned")]
    [InlineData("text")]
    public void WhatItCannotFollowIsDrawnPartByPart(string kind)
    {
        using var stage = Stage(out var window, out var flat);
        Pixels(frames: 2);
        switch (kind)
        {
            case "fading":
                window.AddComponent<CanvasGroup>().Alpha = 0.5f;
                break;
            case "turned":
                window.LocalEulerAngles = new Vector3(0, 0, 10);
                break;
            default:
                stage.Build("""<Node size="200 40"><Text value="Hi" color="#000"/></Node>""", window.Find("box"));
                break;
        }

        var shown = Pixels(frames: 2);
        Assert.False(flat.WasShownFlat);
        flat.IsEnabled = false;
        Assert.Equal(0, Difference(Pixels(), shown));
    }

    private static DrawingStage Stage(out Node window, out FlatGroup flat)
    {
        var stage = new DrawingStage();
        stage.Picture("dot", """viewBox="-50 -50 100 100" """, """<circle r="48" fill="#fff"/>""");
        window = stage.OnCanvas(Window).Find("window")!;
        flat = window.GetComponent<FlatGroup>()!;
        return stage;
    }
}
