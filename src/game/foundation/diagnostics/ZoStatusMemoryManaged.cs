namespace LadleLane.Game;

/// <summary>The used part of the managed heap.</summary>
public sealed class ZoStatusMemoryManaged(Node node) : ZoStatusMemory(node, maxMemory: 256, warnMemory: 160, step: 16)
{
    protected override long Bytes => GC.GetTotalMemory(forceFullCollection: false);

    protected override string Label(int sample) => $"Heap:{sample}MB";
}
