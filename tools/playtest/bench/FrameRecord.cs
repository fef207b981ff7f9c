using System.Diagnostics;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>What each frame of a run took: its logic, the whole frame with drawing, the bytes it allocated and the full collections so far.</summary>
internal sealed class FrameRecord
{
    private readonly List<Frame> _frames = [];
    private long _start, _stepped, _allocated;
    private bool _loading;

    /// <summary>Frames while a loading screen is up are kept apart.</summary>
    public IEnumerable<Frame> Played => _frames.Where(frame => !frame.Loading);

    public int Count => _frames.Count;

    /// <summary>The frame that ended last.</summary>
    public Frame Last => _frames[^1];

    public void Begin()
    {
        _loading = SceneLoading.Active != null;
        _allocated = GC.GetAllocatedBytesForCurrentThread();
        _start = Stopwatch.GetTimestamp();
    }

    public void Stepped() => _stepped = Stopwatch.GetTimestamp();

    public void End()
    {
        long end = Stopwatch.GetTimestamp();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - _allocated;
        _loading |= SceneLoading.Active != null;
        _frames.Add(new Frame(Stopwatch.GetElapsedTime(_start, _stepped).TotalMilliseconds,
            Stopwatch.GetElapsedTime(_start, end).TotalMilliseconds, bytes, GC.CollectionCount(2), _loading));
    }

    public static double Median(IEnumerable<double> values) => values.Order().ElementAtOrDefault(values.Count() / 2);

    /// <summary>One frame; <paramref name="FullCollections"/> counts the full collections of the process up to its end.</summary>
    public readonly record struct Frame(double LogicMilliseconds, double Milliseconds, long Bytes, int FullCollections, bool Loading);
}
