namespace LadleLane.Playtest;

/// <summary>Steps that check what frames allocate: garbage made every frame is a collection, and so a hitch, later.</summary>
internal static class AllocationSteps
{
    /// <summary>Fails if any frame in so many seconds allocates more than so many bytes, none by default.</summary>
    [Step("expect-no-allocation")]
    private static void ExpectNoAllocation(GameRun run, double seconds, long bytes = 0)
    {
        var frames = FrameBytes(run, seconds);
        if (frames.Count(count => count > bytes) is var over and > 0)
            throw new PlayFailure($"{over} of {frames.Length} frames allocated more than {bytes} bytes: {Listed(frames)}");
    }

    /// <summary>Fails if more than a tenth of the frames in so many seconds allocate. A figure that picks a new clip may.</summary>
    [Step("expect-no-garbage")]
    private static void ExpectNoGarbage(GameRun run, double seconds)
    {
        var frames = FrameBytes(run, seconds);
        if (frames.Count(count => count > 0) is var wasteful && wasteful > frames.Length / 10)
            throw new PlayFailure($"{wasteful} of {frames.Length} frames allocated, bytes: {Listed(frames)}");
    }

    /// <summary>Plays so many seconds, and gives the bytes that each frame allocated on the game's thread.</summary>
    private static long[] FrameBytes(GameRun run, double seconds)
    {
        var bytes = new long[Math.Max(1, (int)Math.Round(seconds / GameRun.FrameSeconds))];
        for (int frame = 0; frame < bytes.Length; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            run.Step();
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        return bytes;
    }

    /// <summary>The frames that allocated, by their number within the stretch.</summary>
    private static string Listed(long[] frames) =>
        string.Join(' ', frames.Select((count, frame) => (count, frame)).Where(entry => entry.count > 0).Take(20)
            .Select(entry => $"#{entry.frame}:{entry.count}"));
}
