using System.Diagnostics;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>What each frame of a run took: its logic, the whole frame with drawing, and the bytes it allocated.</summary>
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
            Stopwatch.GetElapsedTime(start, end).TotalMilliseconds, bytes, loading));
    }

    public static double Median(IEnumerable<double> values) => values.Order().ElementAtOrDefault(values.Count() / 2);

    public readonly record struct Frame(double LogicMilliseconds, double Milliseconds, long Bytes, bool Loading);
}
