namespace LadleLane.Game;

/// <summary>Megabytes in use, with a line at the warning level. The scale grows by steps to stay well above the use.</summary>
public abstract class ZoStatusMemory(Node node, int maxMemory, int warnMemory, int step) : ZoStatusGraph(node)
{
    private const float FullShare = 0.6f;

    private readonly int m_CurrentMaxMemoryIncrese = step;
    private int m_CurrentMaxMemory = step;

    protected override float Scale => m_CurrentMaxMemory;

    protected abstract long Bytes { get; }

    protected override int Sample(double framesPerSecond)
    {
        var megabytes = (int)(Bytes >> 20);
        if (FullShare * m_CurrentMaxMemory < megabytes)
        {
            m_CurrentMaxMemory = Math.Min(m_CurrentMaxMemory + m_CurrentMaxMemoryIncrese, maxMemory);
        }

        Material.SetFloat("_GoodThreshold", warnMemory / Scale);
        return megabytes;
    }
}
