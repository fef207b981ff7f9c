namespace LadleLane.Game;

/// <summary>The frame rate, with a line at the run's average.</summary>
public sealed class ZoStatusFPS(Node node) : ZoStatusGraph(node)
{
    private double m_FramesAvg;
    private int m_FramesAvgTick;

    protected override float Scale => 90;

    protected override int Sample(double framesPerSecond)
    {
        // The rate is kept to one decimal, cut and not rounded, before it counts towards the average.
        var rate = Math.Truncate(framesPerSecond * 10) / 10;
        m_FramesAvg += rate;
        m_FramesAvgTick++;
        Material.SetFloat("Average", (int)(m_FramesAvg / m_FramesAvgTick) / 100f);
        return (int)rate;
    }

    protected override string Label(int sample) => $"FPS:{sample}";
}
