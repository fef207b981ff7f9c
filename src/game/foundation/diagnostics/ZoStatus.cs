namespace LadleLane.Game;

/// <summary>The testers' overlay of frame rate and memory graphs. Each graph is an image with a child "Text".</summary>
public class ZoStatus : Component
{
    private readonly List<ZoStatusGraph> _graphs = [];

    protected override void Created()
    {
        _graphs.Add(new ZoStatusFPS(Node.Find("FPSImage") ?? throw new InvalidOperationException("The status overlay has no FPSImage.")));
        if (FindGraph("RamAllocImage") is { } allocated)
        {
            _graphs.Add(new ZoStatusMemoryAllocated(allocated));
        }

        if (FindGraph("ManagedImage") is { } managed)
        {
            _graphs.Add(new ZoStatusMemoryManaged(managed));
        }
    }

    protected override void Tick() => _graphs.ForEach(graph => graph.Update());

    /// <summary>A memory graph needs both its image and its text.</summary>
    private Node? FindGraph(string name) => Node.Find(name) is { } graph && graph.GetComponent<Image>() is not null && graph.Find("Text") is not null
        ? graph
        : null;
}
