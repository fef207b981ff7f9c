namespace LadleLane.Game;

/// <summary>A graph of the last sixty samples, taken twice a second, and the label that shows the newest.</summary>
public abstract class ZoStatusGraph
{
    private const int m_SamplesCapacity = 60;
    private const float m_UpdateInterval = 0.5f;

    private readonly Queue<int> m_Samples = new();
    private readonly Text? m_Text;
    private double m_LastInterval = Time.PreciseReal;
    private int m_Frames;

    protected ZoStatusGraph(Node node)
    {
        m_Text = node.FindComponentByPathInChild<Text>("Text");
        if (node.GetComponent<Image>() is { Material: { } shared } image)
        {
            image.Material = Material = shared.Copy();
        }

        Material.SetInt("ArraySize", m_SamplesCapacity);
    }

    protected Material Material { get; } = new();

    /// <summary>The value at the top of the graph.</summary>
    protected abstract float Scale { get; }

    public void Update()
    {
        m_Frames++;
        var elapsed = Time.PreciseReal - m_LastInterval;
        if (elapsed <= m_UpdateInterval)
        {
            return;
        }

        var sample = Sample(m_Frames / elapsed);
        m_Samples.Enqueue(sample);
        if (m_Samples.Count > m_SamplesCapacity)
        {
            m_Samples.Dequeue();
        }

        Material.SetFloatArray("GraphValues", [.. m_Samples.Select(value => value / Scale)]);
        Material.SetInt("GraphValues_Length", m_Samples.Count);
        m_Text?.Value = Label(sample);
        (m_Frames, m_LastInterval) = (0, Time.PreciseReal);
    }

    /// <summary>Measures, and moves the graph's reference line.</summary>
    protected abstract int Sample(double framesPerSecond);

    protected abstract string Label(int sample);
}
