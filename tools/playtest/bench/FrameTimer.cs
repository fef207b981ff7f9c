/*
 * Runs a given action untimed in WarmUp and timed in Measure, whose samples add up over calls, so
 * that BenchVerb can alternate two timers.
 */
using System.Diagnostics;

namespace LadleLane.Playtest;

/// <summary>Runs one kind of frame many times and keeps what each took.</summary>
internal sealed class FrameTimer(Action frame)
{
    private readonly List<double> _milliseconds = [];
    private long _bytes;

    /// <summary>
    /// An even count takes the upper middle, index 300 of 600; without samples this throws.
    /// </summary>
    public double MedianMilliseconds => _milliseconds.Order().ElementAt(_milliseconds.Count / 2);

    public double BytesPerFrame => (double)_bytes / _milliseconds.Count;

    public void WarmUp(int frames)
    {
        for (int i = 0; i < frames; i++)
            frame();
    }

    public void Measure(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            frame();
            var taken = Stopwatch.GetElapsedTime(start);
            // Counted before the sample is stored, so that the list's growth is left out.
            _bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            _milliseconds.Add(taken.TotalMilliseconds);
        }
    }
}
