using System.Diagnostics;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>What each frame of a run took: its logic, the whole frame with drawing, the bytes it allocated and the full collections so far.</summary>
internal sealed class FrameRecord
{
    private readonly List<Frame> frames = [];
    private long start, stepped, allocated;
    private bool loading;

    /// <summary>Frames while a loading screen is up are kept apart.</summary>
    public IEnumerable<Frame> Played => frames.Where(frame => !frame.Loading);

    public void Begin()
    {
        loading = SceneLoading.Active != null;
        allocated = GC.GetAllocatedBytesForCurrentThread();
        start = Stopwatch.GetTimestamp();
    }

    public void Stepped() => stepped = Stopwatch.GetTimestamp();

    public void End()
    {
        long end = Stopwatch.GetTimestamp();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        loading |= SceneLoading.Active != null;
        frames.Add(new Frame(Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds,
            Stopwatch.GetElapsedTime(start, end).TotalMilliseconds, bytes, GC.CollectionCount(2), loading));
    }

    public static double Median(IEnumerable<double> values) => values.Order().ElementAtOrDefault(values.Count() / 2);

    /// <summary>One frame; <paramref name="FullCollections"/> counts the full collections of the process up to its end.</summary>
    public readonly record struct Frame(double LogicMilliseconds, double Milliseconds, long Bytes, int FullCollections, bool Loading);
}
