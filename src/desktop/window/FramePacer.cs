using SDL;

namespace LadleLane.Desktop;

/// <summary>Holds the loop to a frame rate, whatever the display's own is.</summary>
public sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;
    private const int DefaultRate = 60;

    private ulong _due;

    public void WaitForNextFrame(int framesPerSecond)
    {
        var now = SDL3.SDL_GetTicksNS();

        // A late frame is not made up for by hurrying the next ones.
        _due = Math.Max(now, _due + Second / (ulong)(framesPerSecond > 0 ? framesPerSecond : DefaultRate));
        if (_due > now)
            SDL3.SDL_DelayNS(_due - now);
    }
}
