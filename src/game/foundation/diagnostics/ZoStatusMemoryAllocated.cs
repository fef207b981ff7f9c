namespace LadleLane.Game;

/// <summary>All the memory that the process holds.</summary>
public sealed class ZoStatusMemoryAllocated(Node node) : ZoStatusMemory(node, maxMemory: 1720, warnMemory: 1024, step: 64)
{
    protected override long Bytes => Environment.WorkingSet;

    protected override string Label(int sample) => $"Ram:{sample}MB";
}
