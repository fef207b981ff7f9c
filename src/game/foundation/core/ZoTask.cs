namespace LadleLane.Game;

/// <summary>Awaitable real-time pauses that resume on the main thread.</summary>
public static class ZoTask
{
    /// <summary>A pause of no length is already complete, so the awaiting code goes on without yielding.</summary>
    public static Task Delay(int milliseconds) => milliseconds <= 0 ? Task.CompletedTask : Wait.Milliseconds(milliseconds);
}
