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
        var row = Screenshot.Take().GetPixels().AsSpan(360 * 1440, 1440);
        Assert.InRange(row.IndexOf(Color.Red), 809, 811);
        Assert.InRange(row.Count(Color.Red), 19, 21);
        stage.Run(2);
        Assert.Equal((1, 0), (stops, system.Count));
    }
}
