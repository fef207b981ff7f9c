using SDL;

namespace LadleLane.Desktop;

/// <summary>Holds the loop to a frame rate, whatever the display's own is.</summary>
public sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;
    private const int DefaultRate = 60;

    private ulong due;

    public void WaitForNextFrame(int framesPerSecond)
    {
        var now = SDL3.SDL_GetTicksNS();

        // A late frame is not made up for by hurrying the next ones.
        due = Math.Max(now, due + Second / (ulong)(framesPerSecond > 0 ? framesPerSecond : DefaultRate));
        if (due > now)
            SDL3.SDL_DelayNS(due - now);
    }
}
