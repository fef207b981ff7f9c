using System.Diagnostics;
using LadleLane.Game;

namespace LadleLane.Playtest;

/// <summary>What each frame of a run took: its logic, the whole frame with drawing, the bytes it allocated and the full collections so far.</summary>
internal sealed class FrameRecord
{
    private readonly List<Frame> _frames = [];
    private long _start, _stepped, _allocated, _heaviestBytes;
    private bool _loading;
    private Component? _heaviest;

    /// <summary>Frames while a loading screen is up are kept apart.</summary>
    public IEnumerable<Frame> Played => _frames.Where(frame => !frame.Loading);

    public int Count => _frames.Count;

    /// <summary>The frame that ended last.</summary>
    public Frame Last => _frames[^1];

    public void Begin()
    {
        _loading = SceneLoading.Active != null;
        (_heaviest, _heaviestBytes) = (null, 0);
        _allocated = GC.GetAllocatedBytesForCurrentThread();
        _start = Stopwatch.GetTimestamp();
    }

    public void Stepped() => _stepped = Stopwatch.GetTimestamp();

    /// <summary>Keeps the component whose tick allocated most in this frame, as <see cref="Loop.TickAllocations"/> tells of each.</summary>
    public void Ticked(Component component, long bytes)
    {
        if (bytes > _heaviestBytes)
            (_heaviest, _heaviestBytes) = (component, bytes);
    }

    public void End()
    {
        long end = Stopwatch.GetTimestamp();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - _allocated;
        _loading |= SceneLoading.Active != null;
        _frames.Add(new Frame(Stopwatch.GetElapsedTime(_start, _stepped).TotalMilliseconds,
            Stopwatch.GetElapsedTime(_start, end).TotalMilliseconds, bytes, GC.CollectionCount(2), _loading, _heaviest, _heaviestBytes));
    }

    public static double Median(IEnumerable<double> values) => values.Order().ElementAtOrDefault(values.Count() / 2);

    /// <summary>
    /// One frame; <paramref name="FullCollections"/> counts the full collections of the process up to its end, and
    /// <paramref name="Heaviest"/> is the component whose tick allocated most in it, when ticks were told of.
    /// </summary>
    public readonly record struct Frame(double LogicMilliseconds, double Milliseconds, long Bytes, int FullCollections, bool Loading,
        Component? Heaviest = null, long HeaviestBytes = 0);
}
