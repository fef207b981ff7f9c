using SkiaSharp;

namespace LadleLane.Playtest;

/// <summary>Steps that check what frames allocate: garbage made every frame is a collection, and so a hitch, later.</summary>
internal static class AllocationSteps
{
    private static AllocationWatch? _watch;

    /// <summary>
    /// Fails unless the middle frame of so many seconds allocates nothing and none allocates more than so many bytes
    /// (none by default): garbage made every frame, or a frame that makes a lot of it at once.
    /// </summary>
    [Step("expect-no-allocation")]
    private static void ExpectNoAllocation(GameRun run, double seconds, long most = 0) => Judge(Watch(run, seconds), most);

    /// <summary>Counts the bytes of every frame from here on, through the steps that follow, such as drags.</summary>
    [Step("watch-allocation")]
    private static void WatchAllocation(GameRun run)
    {
        _watch?.Dispose();
        _watch = new AllocationWatch(run);
    }

    /// <summary>Judges the frames since <c>watch-allocation</c> as <c>expect-no-allocation</c> judges its own.</summary>
    [Step("expect-no-allocation-watched")]
    private static void ExpectNoAllocationWatched(GameRun run, long most = 0)
    {
        var watch = _watch is { } watched && watched.Run == run ? watched : throw new PlayFailure("watch-allocation did not come first in this life of the game");
        _watch = null;
        watch.Dispose();
        Judge(watch.Frames, most);
    }

    /// <summary>Fails if more than a tenth of the frames in so many seconds allocate. A figure that picks a new clip may.</summary>
    [Step("expect-no-garbage")]
    private static void ExpectNoGarbage(GameRun run, double seconds)
    {
        var frames = Watch(run, seconds);
        if (frames.Count(frame => frame.Bytes > 0) > frames.Length / 10)
            throw new PlayFailure(Listed(frames));
    }

    private static FrameRecord.Frame[] Watch(GameRun run, double seconds)
    {
        using var watch = new AllocationWatch(run);
        run.Step(Math.Max(1, (int)Math.Round(seconds / GameRun.FrameSeconds)));
        return watch.Frames;
    }

    private static void Judge(FrameRecord.Frame[] frames, long most)
    {
        if (frames.Length == 0)
            throw new PlayFailure("no frame was played outside a loading screen");
        long middle = frames.Select(frame => frame.Bytes).Order().ElementAt(frames.Length / 2);
        long largest = frames.Max(frame => frame.Bytes);
        if (middle > 0 || largest > most)
            throw new PlayFailure($"the middle frame allocated {middle} bytes and the most {largest}, " +
                $"where {most} at most were allowed: {Listed(frames)}");
    }

    /// <summary>
    /// The twenty frames that allocated most, in their order within the stretch, each with the component whose tick
    /// allocated most in it, and how many allocated at all.
    /// </summary>
    private static string Listed(FrameRecord.Frame[] frames)
    {
        var wasteful = frames.Select((frame, index) => (frame, index)).Where(entry => entry.frame.Bytes > 0).ToList();
        var largest = wasteful.OrderByDescending(entry => entry.frame.Bytes).Take(20).OrderBy(entry => entry.index);
        return $"{wasteful.Count} of {frames.Length} frames allocated, the most: " + string.Join(' ', largest.Select(entry => Describe(entry.index, entry.frame)));
    }

    private static string Describe(int index, FrameRecord.Frame frame) =>
        frame.Heaviest is { } component
            ? $"#{index}:{frame.Bytes} ({component.GetType().Name} on {component.Node.Name.Replace("(Clone)", "", StringComparison.Ordinal)}: {frame.HeaviestBytes})"
            : $"#{index}:{frame.Bytes}";

    /// <summary>
    /// Records the bytes that each frame allocates on the game's thread. Without a window each frame is drawn in
    /// memory as well, so that what drawing allocates counts too.
    /// </summary>
    private sealed class AllocationWatch : IDisposable
    {
        private readonly SKSurface? _surface;
        private readonly FrameRecord _record = new();

        public AllocationWatch(GameRun run)
        {
            Run = run;
            if (run.Window is null)
            {
                _surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));

                // The first frame drawn on a new surface fills caches of its own; it is not the game's garbage.
                SceneDrawing.Draw(_surface.Canvas);
                run.Stepped += Draw;
            }

            run.Recorder = _record;
            Loop.TickAllocations = _record.Ticked;
        }

        public GameRun Run { get; }

        /// <summary>Frames with a loading screen up are left out: loading is allowed its garbage.</summary>
        public FrameRecord.Frame[] Frames => [.. _record.Played];

        public void Dispose()
        {
            Run.Recorder = null;
            Loop.TickAllocations = null;
            if (_surface is null)
                return;

            Run.Stepped -= Draw;
            _surface.Dispose();
        }

        private void Draw() => SceneDrawing.Draw(_surface!.Canvas);
    }
}
