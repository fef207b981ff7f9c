/*
 * Checks particle systems by running them on a Stage and reading the pixels of a screenshot, along
 * with their count, their end report and the memory they use. Both tests put a camera with a black
 * background in the scene, so that any other colour comes from the particles. The second test
 * depends on a fixed random seed to make two plays comparable.
 */
namespace LadleLane.Tests;

public class ParticleSystemTests
{
    [Theory]
    [InlineData("")]
    [InlineData("<Canvas/>")]
    public void ABurstIsMeasuredInPixelsInTheWorldAndInUIAndReportsItsEnd(string canvas)
    {
        using var stage = new Stage();
        stage.Build("""<Node at="0 0 -10"><Camera background="#000"/></Node>""");
        var system = stage.Build($"""
            <Node>{canvas}<Node name="fx"><ParticleSystem burst="3" speed="200" angle="0" spread="0" size="20" colors="#f00"/></Node></Node>
            """).GetComponentInChildren<ParticleSystem>()!;
        int stops = 0;
        system.Stopped += () => stops++;
        stage.Run(0.5);
        // The middle row of a picture 1440 wide. At 200 pixels a second the particles are 100 to
        // the right of the centre after half a second: 720 + 100, less half their size of 20, puts
        // the left edge at 810.
        var row = Screenshot.Take().GetPixels().AsSpan(360 * 1440, 1440);
        Assert.InRange(row.IndexOf(Color.Red), 809, 811);
        Assert.InRange(row.Count(Color.Red), 19, 21);
        stage.Run(2);
        Assert.Equal((1, 0), (stops, system.Count));
    }

    /// <summary>
    /// The game's effects reserve their particles when they are copied: a copy that waited switched off emits without
    /// allocating, and one switched off and on again starts over and draws as it did the first time.
    /// </summary>
    [Theory]
    [InlineData("kit/fx/confetti", "")]
    [InlineData("kit/fx/confetti-rain", "")]
    [InlineData("kit/fx/coins", "")]
    [InlineData("kit/fx/puff", "")]
    [InlineData("kit/fx/twinkle", """area="300 200" rate="9" """)]
    [InlineData("kit/fx/stars", "")]
    [InlineData("dazizedfight/level/effects", "")]
    [InlineData("gamemap/base/prefabs/life/snow", """pace="2" """)]
    public void AnEffectEmitsWithoutAllocatingAndStartsOverWhenSwitchedOnAgain(string effect, string settings)
    {
        using var stage = new Stage();
        stage.Build("""<Node at="0 0 -10"><Camera background="#000" layers="Default UI Map"/></Node>""");
        var holder = stage.Build($"""
            <Node><Canvas/><Node name="warm" use="{effect}" {settings} active="false"/><Node name="fx" use="{effect}" {settings} active="false"/></Node>
            """);
        var (warm, fx) = (holder.Find("warm")!, holder.Find("fx")!);

        // Another copy plays first, so that the frame's own lists and the pictures are ready.
        warm.SetActive(true);
        stage.Run(1);
        warm.SetActive(false);
        stage.Step();

        var first = Play();
        fx.SetActive(false);
        stage.Step();
        var again = Play();
        Assert.Equal(0, first.Bytes);
        Assert.Equal(0, again.Bytes);
        // Two black pictures would also be equal, so at least one pixel must show the effect.
        Assert.Contains(first.Pixels, pixel => pixel != Color.Black);
        Assert.Equal(first.Pixels, again.Pixels);

        (long Bytes, Color[] Pixels) Play()
        {
            // Seeding before the effect is switched on gives both plays the same random numbers,
            // without which their pixels would differ.
            Chance.Seed(7);
            long before = GC.GetAllocatedBytesForCurrentThread();
            fx.SetActive(true);
            stage.Run(0.5);
            // Read before the screenshot is taken, because the picture and its pixel array would
            // be counted as well.
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            return (bytes, Screenshot.Take().GetPixels());
        }
    }
}
