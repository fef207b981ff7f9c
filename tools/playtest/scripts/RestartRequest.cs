namespace LadleLane.Playtest;

/// <summary>Thrown by a step to end this process; the script goes on in a new one.</summary>
/// <param name="repeatStep">Plays the same line again instead of the next.</param>
internal sealed class RestartRequest(bool repeatStep = false) : Exception
{
    public bool RepeatStep => repeatStep;
}
