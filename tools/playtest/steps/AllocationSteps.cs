using SkiaSharp;

namespace LadleLane.Playtest;

/// <summary>Steps that check what frames allocate: garbage made every frame is a collection, and so a hitch, later.</summary>
internal static class AllocationSteps
{
    /// <summary>
    /// Fails unless the middle frame of so many seconds allocates nothing and none allocates more than so many bytes
    /// (none by default): garbage made every frame, or a frame that makes a lot of it at once.
    /// </summary>
    [Step("expect-no-allocation")]
    private static void ExpectNoAllocation(GameRun run, double seconds, long most = 0)
    {
        var frames = FrameBytes(run, seconds);
        long middle = frames.Order().ElementAt(frames.Length / 2);
        if (middle > 0 || frames.Max() > most)
            throw new PlayFailure($"the middle frame allocated {middle} bytes and the most {frames.Max()}, " +
                $"where {most} at most were allowed: {Listed(frames)}");
    }

    /// <summary>Fails if more than a tenth of the frames in so many seconds allocate. A figure that picks a new clip may.</summary>
    [Step("expect-no-garbage")]
    private static void ExpectNoGarbage(GameRun run, double seconds)
    {
        var frames = FrameBytes(run, seconds);
        if (frames.Count(count => count > 0) is var wasteful && wasteful > frames.Length / 10)
            throw new PlayFailure($"{wasteful} of {frames.Length} frames allocated, bytes: {Listed(frames)}");
    }

    /// <summary>
    /// Plays so many seconds, and gives the bytes that each frame allocated on the game's thread. Without a window
    /// each frame is drawn in memory as well, so that what drawing allocates counts too.
    /// </summary>
    private static long[] FrameBytes(GameRun run, double seconds)
    {
        var bytes = new long[Math.Max(1, (int)Math.Round(seconds / GameRun.FrameSeconds))];
        using var surface = run.Window is null ? SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height)) : null;

        // The first frame drawn on a new surface fills caches of its own; it is not the game's garbage.
        if (surface is not null)
            SceneDrawing.Draw(surface.Canvas);
        for (int frame = 0; frame < bytes.Length; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            run.Step();
            if (surface is not null)
                SceneDrawing.Draw(surface.Canvas);
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        return bytes;
    }

    /// <summary>The frames that allocated, by their number within the stretch.</summary>
    private static string Listed(long[] frames) =>
        string.Join(' ', frames.Select((count, frame) => (count, frame)).Where(entry => entry.count > 0).Take(20)
            .Select(entry => $"#{entry.frame}:{entry.count}"));
}
